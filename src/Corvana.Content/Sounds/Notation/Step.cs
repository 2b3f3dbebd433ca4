namespace Corvana.Content.Sounds.Notation;

/// <summary>One written note, chord or stroke. Its start and length are in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length)
{
    /// <summary>
    /// Reads a line such as "C5 - E5 . | G5". Bars end at "|", and the symbols of a bar share it equally;
    /// "-" holds the symbol before it and "." is a rest.
    /// </summary>
    public static List<Step> Read(string line)
    {
        List<Step> steps = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var symbols = text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var length = 1.0 / symbols.Length;
            foreach (var (place, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(symbol, bar + (double)place / symbols.Length, length));
            }
        }
        steps.RemoveAll(step => step.Symbol == ".");
        return steps;
    }

    public static int BarsIn(string line) => line.Count(letter => letter == '|') + 1;
}
