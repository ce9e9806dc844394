using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>One change of a balance: who caused it, and by how much (negative when spent).</summary>
public sealed record Transaction(string Info, TransactionType Type, Amount Amount);
