namespace Corvana.Content.Sounds.Synthesis;

/// <summary>The synthesiser's own chance (xorshift), so that making a sound never draws from the game's random source.</summary>
internal sealed class Dice(int seed)
{
    private uint _state = unchecked((uint)seed * 2_654_435_761) | 1;

    public double Between(double low, double high)
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return low + (high - low) * _state / uint.MaxValue;
    }
}
