/*
 * Checks that ClientSocketConnector refuses a wss server with a self-signed certificate. ServeOnce
 * plays the server's half of one TLS handshake on loopback while the test connects, and Causes
 * walks the exception chain to prove that authentication failed, not merely the connection.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zelk.Client.Tests.Network;

public sealed class CertificateTests
{
    [Fact]
    public async Task A_socket_server_whose_certificate_nobody_vouches_for_is_refused()
    {
        using var certificate = SelfSigned("localhost");
        // Port 0 lets the system pick a free port, which the address below reads back from
        // LocalEndpoint.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Started but not awaited until the end, because the handshake needs both sides running at
        // once.
        var serving = ServeOnce(listener, certificate);
        var address = new Uri($"wss://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}/socket/");

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));

        var refusal = await Assert.ThrowsAsync<WebSocketException>(
            () => new ClientSocketConnector().ConnectAsync(address, patience.Token));

        Assert.Contains(Causes(refusal), cause => cause is AuthenticationException);
        await serving;
    }

    private static async Task ServeOnce(TcpListener listener, X509Certificate2 certificate)
    {
        using var client = await listener.AcceptTcpClientAsync();
        // A linger time of zero makes closing reset the connection at once.
        client.LingerState = new LingerOption(enable: true, seconds: 0);
        await using var tls = new SslStream(client.GetStream());
        try
        {
            await tls.AuthenticateAsServerAsync(certificate);
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            // The client hung up on the handshake, as it should.
        }
    }

    /// <summary>A certificate that is right for the host in every way, except that it signs itself.</summary>
    private static X509Certificate2 SelfSigned(string host)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The name matches the host, so the missing trust is the only reason left to refuse.
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exporting and reloading gives a certificate that carries its private key in a form
        // SslStream can use on platforms that reject ephemeral keys.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private static IEnumerable<Exception> Causes(Exception error)
    {
        for (var cause = error; cause is not null; cause = cause.InnerException)
            yield return cause;
    }
}
