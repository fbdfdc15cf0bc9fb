/*
 * Lets players at a table say one of a fixed set of phrases, each translated. Register connects
 * three entries: a route that lists the phrases in the caller's language, a route that only checks
 * whether an id is known, and the room event that shows the phrase to both players. They share
 * state through the account: List stores the request's language there, and Say later reads it for
 * speaker and listener alike.
 */
namespace Zelk.LocalServer;

/// <summary>The short phrases that players say at the table, each hearing them in their own language.</summary>
internal sealed class Statuses(ServerContext server) : IServerFeature
{
    /// <summary>
    /// The key is the id on the wire, and the order here is the order in which List returns the
    /// phrases. The texts go by position: English, Armenian, French, Russian.
    /// </summary>
    private static readonly OrderedDictionary<string, Phrase> Phrases = new()
    {
        ["hello"] = new("Hello!", "Բարև Ձեզ", "Bonjour !", "Здравствуйте!"),
        ["good-luck"] = new("Good luck!", "Հաջողությո՛ւն", "Bonne chance !", "Удачи!"),
        ["well-played"] = new("Well played!", "Լավ խաղացիք", "Bien joué !", "Отлично сыграно!"),
        ["thanks"] = new("Thank you!", "Շնորհակալություն", "Merci !", "Спасибо!"),
        ["hurry"] = new("A little faster, please", "Մի քիչ արագ, խնդրեմ", "Un peu plus vite !", "Побыстрее, пожалуйста"),
        ["thinking"] = new("Let me think…", "Թողեք մտածեմ…", "Je réfléchis…", "Дайте подумать…"),
        ["what-cards"] = new("What cards!", "Ի՜նչ խաղաքարտեր են", "Quelles cartes !", "Вот это карты!"),
        ["oops"] = new("Oops!", "Վա՜յ", "Oups !", "Ой!"),
        ["not-my-day"] = new("Not my day", "Իմ օրը չէ", "Ce n'est pas mon jour", "Не мой день"),
        ["good-game"] = new("Good game!", "Լավ խաղ էր", "Belle partie !", "Хорошая игра!"),
    };

    public void Register()
    {
        server.Routes.Get(RequestType.StatusList, List);
        // The status itself travels on the room channel; this request only reports it.
        server.Routes.Post<PostStatusSendRequestBody>(
            RequestType.StatusSend,
            (_, report) => new PostStatusSendResponseBody { success = Phrases.ContainsKey(report.statusId ?? "") });
        // Rooms.On looks up the sender's running game first, so a status from someone who sits in
        // none never reaches Say.
        server.Rooms.On<SendStatusSendBody>(WebSocketEvents.SendStatus, Say);
    }

    private static List<GetStatusListResponseBody> List(WebCall call)
    {
        // Every table asks for the list in the language it shows, which is therefore the one to speak to it.
        var language = call.Account.Language = call.Language;
        return
        [
            .. Phrases.Select(status => new GetStatusListResponseBody
            {
                _id = status.Key,
                translationId = status.Key,
                text = status.Value.In(language),
                lang = language,
                enabled = true,
            }),
        ];
    }

    private static void Say(Room room, Account speaker, SendStatusSendBody choice)
    {
        // A missing or unknown id is dropped without an answer. The null test has to come first,
        // since a dictionary lookup throws on a null key.
        if (choice.statusId is not { } id || !Phrases.TryGetValue(id, out var phrase))
            return;

        // The body is built per listener: for "thanks" from a French speaker to a Russian one,
        // text is "Merci !" and translation is "Спасибо!".
        room.SendToBoth(WebSocketEvents.SendStatus, listener => new StatusSocketData
        {
            userId = speaker.Id,
            status = new() { _id = id, text = phrase.In(speaker.Language), lang = speaker.Language, enabled = true },
            translation = phrase.In(listener.Language),
        });
    }
}
