using Corvana.Playtest.Hosting;
using Corvana.Playtest.References;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest;

/// <summary>
/// The real game, driven by the commands of docs/playtest.md. Between commands a test may also look at the scene and the
/// game's statics directly. A process holds one at a time.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private const int DeepestInclude = 16;

    private readonly SimulatedGame _game;
    private readonly Resolver _resolver;
    private readonly Commands _commands;
    private int _includeDepth;

    public Playthrough(int seed = PlayOptions.DefaultSeed) : this(new PlayOptions { Seed = seed }) { }

    public Playthrough(PlayOptions options)
    {
        _game = new SimulatedGame(options);
        _resolver = new Resolver(_game);
        _commands = new Commands(_game, _resolver, options);
    }

    public string DataFolder => _game.DataFolder;

    /// <summary>For tests that look at the screen as the tool sees it.</summary>
    internal SimulatedGame Game => _game;

    /// <summary>Where <c>include</c> looks from a script that is not a file.</summary>
    public string IncludeFolder { get; init; } = "";

    /// <summary>A REF's value, as <c>print</c> would give it.</summary>
    public string this[string reference] => _resolver.Text(reference);

    public double Number(string reference) => Values.Parse<double>(this[reference]);

    /// <summary>Runs one command, or several lines of them.</summary>
    /// <exception cref="ScriptException">A command failed, or the game threw.</exception>
    public void Run(string script) => Run(new StringReader(script), "script");

    public void Run(TextReader script, string name) => Run(script, name, IncludeFolder);

    public void RunFile(string file)
    {
        if (!File.Exists(file)) throw new ScriptException($"There is no script at {file}.");
        using var script = File.OpenText(file);
        Run(script, file, Path.GetDirectoryName(file) ?? "");
    }

    /// <summary>Closes the game in order, with its last save. Disposing alone drops it where it stands.</summary>
    public void Close() => _game.Close();

    public void Dispose() => _game.Dispose();

    private void Run(TextReader script, string name, string folder)
    {
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..]) continue;
            try
            {
                string[] words = Words.Split(line);
                if (words is ["include", var file]) Include(Path.Combine(folder, file));
                else _commands.Run(words);
            }
            catch (Exception error)
            {
                string reason = error is ScriptException ? error.Message : error.ToString();
                throw new ScriptException($"{name}, line {number}: {line}\n{reason}");
            }
        }
    }

    private void Include(string file)
    {
        if (_includeDepth == DeepestInclude) throw new ScriptException("The scripts include each other without end.");
        _includeDepth++;
        try
        {
            RunFile(file);
        }
        finally
        {
            _includeDepth--;
        }
    }
}
