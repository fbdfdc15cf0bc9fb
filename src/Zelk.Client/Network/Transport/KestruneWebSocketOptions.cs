using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Zelk.Client.Network;

/// <summary>Marks a policy by which a connection would reconnect by itself.</summary>
public interface IReconnectStrategy;

/// <summary>How a <see cref="KestruneWebSocket"/> opens, sends and closes.</summary>
public interface IKestruneWebSocketOptions
{
    /// <summary>A send is refused while this many texts wait.</summary>
    int SendQueueLimit { get; }

    /// <summary>A text that has waited longer than this is dropped.</summary>
    TimeSpan SendCacheItemTimeout { get; }

    /// <summary>The pause after each frame, in milliseconds.</summary>
    ushort SendDelay { get; }

    /// <summary>How long the close handshake may take, in milliseconds.</summary>
    int DisconnectWait { get; }

    bool DebugMode { get; }

    TextWriter DebugOutput { get; }

    IEnumerable<(string Name, string Value)> Headers { get; }

    IEnumerable<string> SubProtocols { get; }

    IWebProxy? Proxy { get; }

    CookieContainer? Cookies { get; }

    X509CertificateCollection? ClientCertificates { get; }

    /// <summary>Left empty: the owner replaces a lost connection, which never reconnects by itself.</summary>
    IReconnectStrategy? MyReconnectStrategy { get; }
}

/// <inheritdoc/>
public class KestruneWebSocketOptions : IKestruneWebSocketOptions
{
    public int SendQueueLimit { get; init; } = 10000;

    public TimeSpan SendCacheItemTimeout { get; init; } = TimeSpan.FromMinutes(30);

    public ushort SendDelay { get; init; } = 80;

    public int DisconnectWait { get; init; } = 20000;

    public bool DebugMode { get; init; }

    public TextWriter DebugOutput { get; init; } = Console.Out;

    public IEnumerable<(string Name, string Value)> Headers { get; init; } = [];

    public IEnumerable<string> SubProtocols { get; init; } = [];

    public IWebProxy? Proxy { get; init; }

    public CookieContainer? Cookies { get; init; }

    public X509CertificateCollection? ClientCertificates { get; init; }

    public IReconnectStrategy? MyReconnectStrategy { get; init; }
}
