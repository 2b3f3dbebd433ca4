/*
 * Carries out script commands that have already been split into words. Run matches the words
 * against the known shapes, turns their parts into frames, values and targets, and passes the work
 * to the game, the hand, the monkey, the autoplayer or the resolver. Both until and expect rest on
 * one loop that checks a condition and steps the game. The commands share one hand, and the
 * autoplayer is kept from one command to the next.
 */
using Corvana.Platform.Input;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Input;
using Corvana.Playtest.Players;
using Corvana.Playtest.References;

namespace Corvana.Playtest.Scripts;

/// <summary>What each line of a script does.</summary>
internal sealed class Commands
{
    /// <summary>
    /// Serves the error messages in Run, which find a form by its first word. A new command needs
    /// an entry here besides its case, or a wrong use of it is reported as an unknown command.
    /// </summary>
    private static readonly string[] Forms =
    [
        "wait S", "until REF OP VALUE within S", "expect REF OP VALUE", "print REF", "set REF VALUE", "set save:KEY TYPE VALUE",
        "call Class.Method [ARG...]", "tap TARGET", "hold TARGET S", "point TARGET", "drag X,Y X,Y S", "wheel N", "key Escape",
        "type TARGET TEXT", "restart [S]", "kill [S]", "autoplay S [onward] [FILE]", "monkey S", "shot FILE.png", "stats S", "buildstats SCENE within S", "coldwalk S",
        "include FILE",
    ];

    private readonly SimulatedGame _game;
    private readonly Resolver _resolver;
    private readonly TextWriter _output;
    private readonly Hand _hand;
    private readonly Targets _targets;
    private readonly Monkey _monkey;
    private Autoplay? _player;
    /// <summary>
    /// The path given for the current player's ledger, or null if it keeps none. It is compared as
    /// written, so another spelling of the same path counts as another file.
    /// </summary>
    private string? _ledgerFile;

    public Commands(SimulatedGame game, Resolver resolver, PlayOptions options)
    {
        (_game, _resolver, _output, _hand) = (game, resolver, options.Output, new Hand(game));
        // The hand must exist by now, since the targets and the monkey are both given this one.
        _targets = new Targets(game, resolver, _hand);
        _monkey = new Monkey(game, _hand, options.Seed);
    }

    public void Run(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                _game.Run(Frames(seconds));
                break;
            // The value is all the words between the operator and within, so until Title.Text ==
            // Game over within 5 needs no quotes.
            case ["until", var reference, var op, .. { Length: > 0 } value, "within", var seconds]:
                Until(reference, new Condition(op, Join(value)), Frames(seconds));
                break;
            case ["expect", var reference, var op, .. { Length: > 0 } value]:
                // With zero frames the condition is checked once and the game does not step.
                Until(reference, new Condition(op, Join(value)), frames: 0);
                break;
            case ["print", var reference]:
                // Line breaks are printed as \n, so that each print gives exactly one line of
                // output.
                _output.WriteLine(_resolver.Text(reference).ReplaceLineEndings(@"\n"));
                break;
            // Must stand before the general set, which would match these words too but refuses a
            // save value, as its Place has no type. Here the script names the type, as in set
            // save:level int 5.
            case ["set", ['s', 'a', 'v', 'e', ':', .. var key], var type, .. var value]:
                SaveStore.Poke(key, Values.Parse(Join(value), StoredType(type))!);
                break;
            case ["set", var reference, .. { Length: > 0 } value]:
                _resolver.Set(reference, Join(value));
                break;
            case ["call", var method, .. var arguments]:
                _resolver.Method(method).Call(arguments, _resolver);
                break;
            case ["tap", var target]:
                _hand.Tap(_targets.Reach(target));
                break;
            case ["hold", var target, var seconds]:
                _hand.Hold(_targets.Reach(target), Frames(seconds));
                break;
            case ["point", var target]:
                _hand.PointAt(_targets.Reach(target));
                break;
            case ["drag", var from, var to, var seconds]:
                _hand.Drag(_targets.Reach(from), _targets.Reach(to), Frames(seconds));
                break;
            case ["wheel", var notches]:
                _hand.Wheel(_targets.PlaceForWheel(), Values.Parse<float>(notches));
                break;
            case ["key", var key]:
                _hand.PressKey(Values.Parse<Key>(key));
                break;
            case ["type", var target, .. var text]:
                _hand.Retype(_targets.Reach(target), Join(text));
                break;
            case ["restart" or "kill", .. { Length: <= 1 } pause]:
                // Without a number the pause is 0 seconds.
                _game.Restart(inOrder: words[0] == "restart", TimeSpan.FromSeconds(Seconds(pause.FirstOrDefault("0"))));
                break;
            // One extra word is a file, unless it is onward, which then counts as the flag with no
            // file. Of two words the first must be onward.
            case ["autoplay", var seconds, .. { Length: <= 2 } rest] when rest is [] or [_] or ["onward", _]:
                bool onward = rest is ["onward", ..];
                Player(rest.Skip(onward ? 1 : 0).FirstOrDefault()).Play(Frames(seconds), onward);
                break;
            case ["monkey", var seconds]:
                _monkey.Play(Frames(seconds));
                break;
            case ["shot", .. { Length: > 0 } file]:
                _game.SavePicture(Join(file));
                break;
            case ["stats", var seconds]:
                _output.WriteLine(Stats.Measure(_game, Frames(seconds)));
                break;
            case ["coldwalk", var seconds]:
                _output.WriteLine(Stats.MeasureColdWalk(_game, Frames(seconds)));
                break;
            case ["buildstats", var scene, "within", var seconds]:
                _output.WriteLine(Stats.MeasureBuilding(_game, scene, Frames(seconds)));
                break;
            default:
                // Only first words are compared, so a malformed set lists both of its forms.
                string forms = string.Join(", or ", Forms.Where(form => form.Split(' ')[0] == words[0]));
                throw new ScriptException(forms == "" ? $"There is no command \"{words[0]}\"." : $"The form is: {forms}");
        }

        // Not reached when a command throws.
        _game.WriteThrough();
    }

    /// <summary>One player for the whole script, so that its log runs on from one stretch of play to the next.</summary>
    private Autoplay Player(string? file)
    {
        // Without a file the existing player goes on, whatever ledger it has; a different file
        // gets a new player.
        if (_player is not null && (file is null || file == _ledgerFile)) return _player;
        // Appending keeps what the file already holds, and AutoFlush passes each write on at once,
        // so the entries are there even if the run breaks off.
        var ledger = file is null ? Ledger.None : new Ledger(new StreamWriter(file, append: true) { AutoFlush = true });
        (_player, _ledgerFile) = (new Autoplay(_game, _hand, _targets, ledger), file);
        return _player;
    }

    private static string Join(string[] words) => string.Join(' ', words);

    /// <summary>
    /// NaN is refused along with negative and infinite numbers, because no comparison holds for it.
    /// </summary>
    private static double Seconds(string text) => Values.AsNumber(text) is >= 0 and < double.PositiveInfinity and var seconds
        ? seconds
        : throw new ScriptException($"\"{text}\" is not a number of seconds.");

    /// <summary>
    /// Rounds up, so any noticeable part of a frame counts as a whole one. Taking off 1e-6 first
    /// absorbs floating-point error: 3.0000000001 frames give 3 and not 4, 3.2 give 4, and 0 stays
    /// 0.
    /// </summary>
    private static long Frames(string seconds) => (long)Math.Ceiling((Seconds(seconds) * Clock.FramesPerSecond) - 1e-6);

    private static Type StoredType(string name) => name switch
    {
        "int" => typeof(int),
        "float" => typeof(float),
        "bool" => typeof(bool),
        "text" => typeof(string),
        _ => throw new ScriptException($"\"{name}\" is not one of int, float, bool, text.")
    };

    /// <summary>
    /// Checks before it steps, so a condition that already holds costs no frames. With 2 frames it
    /// goes check, step, check, step, check, and then throws the last objection.
    /// </summary>
    private void Until(string reference, Condition condition, long frames)
    {
        while (Objection(reference, condition) is { } objection)
        {
            if (frames-- == 0) throw new ScriptException(objection);
            _game.Step();
        }
    }

    /// <summary>
    /// Gives null if the condition holds. A reference that leads to nothing yet is an objection
    /// like any other, so until keeps waiting for it, while other script errors, such as an unknown
    /// class, end the command at once.
    /// </summary>
    private string? Objection(string reference, Condition condition)
    {
        try
        {
            string actual = _resolver.Text(reference);
            return condition.HoldsFor(actual) ? null : $"{reference} is \"{actual}\".";
        }
        catch (NotThereException missing)
        {
            return missing.Message;
        }
    }
}
