/*
 * Turns one HTTP exchange into a typed answer or an exception. Both Send and GetResponseAsync go
 * through Start, which runs Exchange on a worker and posts the outcome to the main thread, where
 * the callbacks run or the task completes. Headers have to be in place before that, because
 * Exchange reads the list on the worker. A derived class supplies method and body, and may replace
 * the exception an awaiting caller sees.
 */
using System.Net;
using System.Text.Json;

namespace Zelk.Client.Network;

/// <summary>One web request: sent and read on a worker, answered on the main thread, never retried.</summary>
public abstract class ApiRequest<TResponse>(
    RequestEnvironment environment, HttpMethod method, string address, HttpContent? content = null)
    where TResponse : class, new()
{
    private readonly List<(string Name, string Value)> _headers = [];

    public void AddRequestHeader(string name, string value) => _headers.Add((name, value));

    public void SetRequestHeader(string name, string value)
    {
        // Names match without regard to case, so setting "accept" replaces every earlier "Accept",
        // whereas AddRequestHeader keeps both.
        _headers.RemoveAll(header => header.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        AddRequestHeader(name, value);
    }

    /// <summary>
    /// Sends the request. When no answer comes at all, or one that cannot be read, neither callback is called.
    /// </summary>
    public void Send(Action<TResponse>? onSuccess, Action<int, string>? onError) => Start(
        answer => onSuccess?.Invoke(answer),
        error =>
        {
            // The callback's text is the reason phrase, not the body. Exchange has already logged
            // a refusal, so only the JSON failure is logged here.
            if (error is RequestFailedException refusal)
                onError?.Invoke(refusal.statusCode, refusal.Message);
            else if (error is JsonException)
                LogFailure(RequestFailedException.NoUsableAnswer, error.Message);
        });

    /// <summary>Sends the request. The task never completes once the scene has gone.</summary>
    public Task<TResponse> GetResponseAsync()
    {
        var completion = new TaskCompletionSource<TResponse>();
        Start(completion.SetResult, error => completion.SetException(AwaitedFailure(error)));
        return completion.Task;
    }

    protected virtual Exception AwaitedFailure(Exception error) => error;

    protected void LogFailure(int statusCode, string message) =>
        environment.Lumbermill.LogRequestFail(address, statusCode, message);

    private void Start(Action<TResponse> succeed, Action<Exception> fail)
    {
        environment.Lumbermill.LogRequestSend(address, "");
        environment.Workers.Run(async () =>
        {
            try
            {
                var answer = await Exchange();
                environment.MainThread.Post(() => succeed(answer));
            }
            catch (Exception error)
            {
                environment.MainThread.Post(() => fail(error));
            }
        });
    }

    private async Task<TResponse> Exchange()
    {
        // Disposing the request disposes its content too, so an instance with a body can be sent
        // only once.
        using var request = new HttpRequestMessage(method, address) { Content = content };
        foreach (var (name, value) in _headers)
            request.Headers.TryAddWithoutValidation(name, value);

        using var response = await environment.Http.SendAsync(request);
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
        var text = reader.ReadToEnd();
        // A 304 counts as an answer: with an empty body it ends as a new TResponse, while a 404 is
        // logged and thrown.
        if (!response.IsSuccessStatusCode && response.StatusCode != HttpStatusCode.NotModified)
        {
            LogFailure((int)response.StatusCode, text);
            throw new RequestFailedException((int)response.StatusCode, text, response.ReasonPhrase ?? "");
        }

        environment.Lumbermill.LogRequestSuccess(address, text);
        // A blank body or a null result becomes a default TResponse, so success never delivers
        // null.
        return (string.IsNullOrWhiteSpace(text) ? null : text.Deserialize<TResponse>()) ?? new TResponse();
    }
}
