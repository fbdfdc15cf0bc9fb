using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>The two ways in which an outing is made hard. After every stretch, the lobby must be within reach.</summary>
public static class Ordeals
{
    /// <summary>A message below this length is a bare acknowledgement or an empty list.</summary>
    private const int Trivial = 64;

    /// <summary>Lets the monkey make that many presses and drags while requests are delayed, fail or are lost.</summary>
    public static void PressOnBadLine(this Outing outing, int gestures)
    {
        var (wire, random) = (outing.App.Wire, outing.Random);
        while (outing.Monkey.Gestures < gestures)
        {
            var badness = random.NextDouble() * 0.3;
            wire.Latency = TimeSpan.FromSeconds(random.Next(3) * random.NextDouble() * 0.4);
            wire.Tamper = (request, answer) => Befalls(request, "fails") ? ServerResponse.Failed : answer;
            wire.Delay = request => Befalls(request, "is late") ? TimeSpan.FromSeconds(random.NextDouble() * 8)
                : Befalls(request, "is lost") ? Timeout.InfiniteTimeSpan : TimeSpan.Zero;
            for (var steps = random.Next(10, 150); steps > 0; steps--)
            {
                wire.IsDown = random.NextDouble() < (wire.IsDown ? 0.75 : 0.01);
                outing.Step();
            }

            outing.Recover();

            bool Befalls(ServerRequest request, string mishap)
            {
                var befalls = random.NextDouble() < badness;
                if (befalls)
                    outing.Monkey.Note($"{request.Path} {mishap}");
                return befalls;
            }
        }
    }

    /// <summary>Damages that many frames and answers of the monkey's traffic, and counts them by kind.</summary>
    public static Dictionary<string, int> DamageTraffic(this Outing outing, int messages)
    {
        var (wire, random, damage) = (outing.App.Wire, outing.Random, new Damage(outing.Random));
        Dictionary<string, int> damaged = [];
        Dictionary<(string Kind, int Magnitude), int> worn = [];
        while (damaged.Values.Sum() < messages)
        {
            wire.Incoming = frame =>
                Spoil(MemoryWire.EventOf(frame)?.ToString() ?? (frame is ['{', ..] ? "call" : "ping"), frame);
            wire.Tamper = (request, answer) => answer.ContentType.Contains("json", StringComparison.Ordinal)
                ? answer with { Body = Spoil(request.Path, answer.Text).GetUTF8Bytes() }
                : answer with { Body = random.Next(4) == 0 ? answer.Body[..random.Next(answer.Body.Length)] : answer.Body };
            for (var steps = random.Next(10, 150); steps > 0; steps--)
                outing.Step();
            outing.Recover();
        }

        return damaged;

        // What comes seldom is damaged most readily, so that every kind and size of message gets its share.
        string Spoil(string kind, string json)
        {
            var shape = (kind, int.Log2(json.Length));
            var rarity = kind == "ping" ? 300 : (json.Length < Trivial ? 12 : 2) + worn.GetValueOrDefault(shape);
            if (random.Next(rarity) != 0)
                return json;

            worn[shape] = worn.GetValueOrDefault(shape) + 1;
            damaged[kind] = damaged.GetValueOrDefault(kind) + 1;
            var spoiled = damage.Apply(json);
            var from = Math.Max(json.AsSpan().CommonPrefixLength(spoiled) - 30, 0);
            outing.Monkey.Note($"{kind} is damaged at {string.Concat(spoiled.Skip(from).Take(90))}");
            return spoiled;
        }
    }

    private static void Recover(this Outing outing)
    {
        var wire = outing.App.Wire;
        wire.Tamper = (_, answer) => answer;
        wire.Delay = _ => TimeSpan.Zero;
        wire.Incoming = frame => frame;
        wire.IsDown = false;
        outing.Monkey.Note("the line is sound again");
        outing.GoHome();
        outing.PerhapsComeBackLater();
    }
}
