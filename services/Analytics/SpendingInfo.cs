namespace Kestrune.Services.Analytics;

/// <summary>What a business event paid for.</summary>
public sealed class SpendingInfo(string? itemType, string? itemId)
{
    public static SpendingInfo Empty => new(null, null);

    public string? ItemType => itemType;

    public string? ItemId => itemId;

    public bool IsValid => !string.IsNullOrEmpty(ItemType) && !string.IsNullOrEmpty(ItemId);

    public override string ToString() => $"'{ItemType}':'{ItemId}'";
}
