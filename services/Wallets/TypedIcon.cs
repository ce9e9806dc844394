using Kestrune.Engine.Drawing;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>The icon of one currency.</summary>
public sealed class TypedIcon
{
    [Currency]
    public string type = null!;

    public Picture icon = null!;
}
