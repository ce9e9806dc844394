using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>Signal: a balance has changed, and is now <paramref name="Value"/>.</summary>
public sealed record TransactionCompleted(ICurrencyType Type, Amount Value, Amount TotalSpent, Transaction Transaction);
