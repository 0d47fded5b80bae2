using Kestrow.Moldara.Data.Symbols;

/// <summary>Splits a reward into equal pieces.</summary>
public static class FindDivisors
{
    /// <summary>The least divisor of the number that lies strictly between the limits; 1 when there is none.</summary>
    public static int FindIterator(SymbolicFloat number, int lowerLimit, int upperLimit)
    {
        int? pieces = null;
        for (var i = 1; i <= upperLimit; i++)
        {
            var remainder = (number % i).Number;
            Log.Info($"Remainder: {remainder}");
            if (!(remainder <= 0)) continue;
            Log.Info($"Added Itr: {i}");
            if (i > Math.Max(lowerLimit, 0) && i < upperLimit) pieces ??= i;
        }
        return pieces ?? 1;
    }
}
