namespace Kestrune.Data.Saves.Documents;

/// <summary>What two saves are compared by when they conflict.</summary>
public abstract class SaveMeta
{
    public abstract bool IsEqualTo(SaveMeta? meta);

    /// <summary>Null when the two cannot be compared.</summary>
    public abstract CompareResult? CompareTo(SaveMeta? meta);

    /// <summary>Which of two metas stands for the better save.</summary>
    public sealed record CompareResult(bool AreEqual, SaveMeta? BestOne);
}
