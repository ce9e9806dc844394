namespace Kestrune.Services.Wallets;

/// <summary>Which changes of a balance ask for a save of their own.</summary>
public enum WalletSaveBehaviour
{
    DoNotSave = 0,
    SaveOnlyAfterSpent = 1,
    AlwaysSave = 2,
}
