namespace Game.Tools.Soak;

/// <summary>Ends a run at the first thing that is not as it must be.</summary>
internal static class Require
{
    public static void That(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }
}
