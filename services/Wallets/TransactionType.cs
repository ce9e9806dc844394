namespace Kestrune.Services.Wallets;

/// <summary>Which way money went.</summary>
public enum TransactionType
{
    Received = 0,
    Spend = 1,
}
