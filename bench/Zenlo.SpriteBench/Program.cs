using Zenlo.Player;

namespace Zenlo.SpriteBench;

/// <summary>
/// Runs the player with the sprite swarm built and moved in C#: <c>--count N --warmup W --measure M</c> come first,
/// the player's own options (--size, --frames, --content...) after them.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var swarm = new SwarmSettings();
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--count" when i + 1 < args.Length: swarm.Count = int.Parse(args[++i]); break;
                case "--warmup" when i + 1 < args.Length: swarm.Warmup = int.Parse(args[++i]); break;
                case "--measure" when i + 1 < args.Length: swarm.Measure = int.Parse(args[++i]); break;
                default: rest.Add(args[i]); break;
            }
        }
        return PlayerApp.Start(rest, System.Console.Out, System.Console.Error, _ => new SwarmBootstrap(swarm));
    }
}
