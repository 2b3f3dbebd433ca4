namespace Corvana.Game.Core;

/// <summary>Whole-number powers for the price and income curves.</summary>
public static class IntPow
{
    /// <summary>Raises by repeated squaring. An exponent of 0 or below gives 1, never a reciprocal.</summary>
    public static double Pow(double num, int exp)
    {
        double result = 1;
        for (; exp > 0; exp >>= 1)
        {
            if ((exp & 1) == 1)
            {
                result *= num;
            }

            num *= num;
        }

        return result;
    }
}
