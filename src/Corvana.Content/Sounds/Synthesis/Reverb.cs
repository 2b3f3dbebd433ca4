namespace Corvana.Content.Sounds.Synthesis;

/// <summary>One ear's share of a small room: parallel echoes that grow duller, then all-pass filters that blur them.</summary>
/// <param name="ring">The seconds the room takes to fall silent.</param>
/// <param name="stretch">Samples added to every delay; two ears that differ in it hear a wide room.</param>
internal sealed class Reverb(double ring, int stretch)
{
    private const float Brightness = 0.55f, Blur = 0.5f, Level = 0.12f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoLengths = [1213, 1327, 1451, 1583, 1709, 1861], BlurLengths = [241, 379, 601];

    private readonly Delay[] _echoes = [.. EchoLengths.Select(length => new Delay(length + stretch, ring))];
    private readonly Delay[] _blurs = [.. BlurLengths.Select(length => new Delay(length + stretch, ring))];

    public float Next(float input)
    {
        float sum = 0;
        foreach (var echo in _echoes)
        {
            sum += echo.Oldest;
            echo.Dulled += Brightness * (echo.Oldest - echo.Dulled);
            echo.Push(input + echo.Dulled * echo.Feedback);
        }
        foreach (var blur in _blurs)
        {
            var fed = sum + Blur * blur.Oldest;
            sum = blur.Oldest - Blur * fed;
            blur.Push(fed);
        }
        return sum * Level;
    }

    private sealed class Delay(int length, double ring)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Feedback { get; } = (float)Math.Pow(Signal.Fade(ring), length);
        public float Dulled { get; set; }
        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
