/*
 * Passes the arguments and console streams to PlayerApp.Start, whose result becomes the process
 * exit code.
 */
namespace Zenlo.Player;

internal static class Program
{
    private static int Main(string[] args) => PlayerApp.Start(args, System.Console.Out, System.Console.Error);
}
