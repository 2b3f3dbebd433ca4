/*
 * Plays one script from a command line, taken from a file or, when the script is given as "-",
 * from standard input. Main wraps the standard streams as UTF-8, and Run drives a Playthrough with
 * them and turns the outcome into an exit code.
 */
using System.Text;
using Corvana.Platform.Storage;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest;

internal static class Program
{
    /// <summary>Runs a command line, and gives its exit code.</summary>
    public static int Run(string[] arguments, TextReader input, TextWriter output, TextWriter errors)
    {
        try
        {
            var (options, script) = CommandLine.Parse(arguments);
            using var game = new Playthrough(options with { Output = output });
            if (script == "-") game.Run(input, "standard input");
            else game.RunFile(script);
            // Reached only by a script that ran to its end; after an exception the using disposes
            // the game without the orderly close.
            game.Close();
            return 0;
        }
        catch (Exception error)
        {
            errors.WriteLine(error is ScriptException or DataFolderInUseException ? error.Message : error.ToString());
            return 1;
        }
    }

    private static int Main(string[] arguments)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        using var input = new StreamReader(Console.OpenStandardInput(), utf8);
        using var output = new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true };
        return Run(arguments, input, output, Console.Error);
    }
}
