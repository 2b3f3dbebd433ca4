/*
 * Reads the command line once, in the constructor, and holds the result in properties that can't
 * be set afterwards. The words are taken from a queue: the first is the output path, then options
 * and models may come in any order, and an option that needs a value takes the next word. Mistakes
 * found here are thrown as FormatException, which Program answers with the usage text.
 */
using System.Globalization;

namespace Corvana.Gallery;

/// <summary>The command line.</summary>
internal sealed class Options
{
    public const string Usage = """
        ./gallery out.png MODEL... [options]

        A MODEL is a public static method or property of Corvana.Content that gives a SceneObject or a Mesh:
          Class.Method       Class.Method:3,true (arguments)       Class.Method:0..19 (one for each number)
          Class              every model of the class that needs no arguments, or only an enum

          --size 8           the camera's size; without it each model fills its picture
          --game             as large as in the game at 1280x800
          --time 1.5         seconds to run first
          --strip 6          that many moments, spread evenly up to --time
          --play NAME        the state for every animator that has it
          --turn 180         turns the model
          --shore 2          the waterline's z; without it the sea lies just beyond the model
          --sea              in open water
          --world            a whole scene that brings its own ground and light; --at X,Z is the point to look at
          --cell 640x480     the size of each picture
          --columns 4        pictures in a row
          --measure 100      draws that many frames at the middle graphics level, and prints the time of one
        """;

    public Options(string[] arguments)
    {
        var words = new Queue<string>(arguments);
        // The output path has to be taken before the loop, which would otherwise count it as a
        // model.
        Output = Next();
        while (words.TryDequeue(out string? word))
        {
            // An option given twice keeps its last value, and so --shore and --sea override each
            // other, since both set Waterline.
            switch (word)
            {
                case "--size": Size = Number(Next()); break;
                case "--game": IsGameSize = true; break;
                case "--time": Seconds = Number(Next()); break;
                // The cast drops any fraction, so 6.9 gives 6 moments.
                case "--strip": Moments = (int)Number(Next()); break;
                case "--play": State = Next(); break;
                case "--turn": Turn = Number(Next()); break;
                case "--shore": Waterline = Number(Next()); break;
                case "--sea": Waterline = -16; break;
                case "--world": IsWorld = true; break;
                case "--at": Focus = Pair(',', Next()); break;
                case "--cell": Cell = Pair('x', Next()); break;
                case "--columns": Columns = (int)Number(Next()); break;
                case "--measure": MeasuredFrames = (int)Number(Next()); break;
                // This case has to stay below the known options. It keeps a mistyped option from
                // being looked up as a model.
                case ['-', ..]: throw new FormatException($"There is no option {word}.");
                default: Models.Add(word); break;
            }
        }

        if (Models.Count == 0) throw new FormatException("Name at least one model.");

        // The word is taken as it comes, dash or not, so --turn -30 and --at -5,3 work.
        string Next() => words.TryDequeue(out string? next) ? next : throw new FormatException("A value is missing.");
    }

    public string Output { get; }
    public List<string> Models { get; } = [];
    /// <summary>
    /// Null means the option was not given, which is different from zero; for Cell and Columns,
    /// Program then works out a value of its own.
    /// </summary>
    public float? Size { get; }
    public bool IsGameSize { get; }
    public float Seconds { get; }
    /// <summary>
    /// One moment is the default because Program multiplies the number of pictures by this and
    /// divides the running time by it.
    /// </summary>
    public int Moments { get; } = 1;
    public string? State { get; }
    public float Turn { get; }
    public float? Waterline { get; }
    public bool IsWorld { get; }
    public Vector2? Focus { get; }
    public Vector2? Cell { get; }
    public int? Columns { get; }
    /// <summary>
    /// Zero leaves the measuring out.
    /// </summary>
    public int MeasuredFrames { get; }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The text must split into exactly two parts: 640x480 gives (640, 480), while 640 alone or
    /// 1x2x3 is refused. An empty part fails in Number, also with a FormatException.
    /// </summary>
    private static Vector2 Pair(char separator, string text) => text.Split(separator) is [var first, var second]
        ? new Vector2(Number(first), Number(second))
        : throw new FormatException($"\"{text}\" should be two numbers with '{separator}' between them.");
}
