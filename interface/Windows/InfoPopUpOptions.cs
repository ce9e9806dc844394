namespace Kestrune.Interface.Windows;

/// <summary>What an info pop-up says.</summary>
public sealed class InfoPopUpOptions : IWindowOptions
{
    public string Text { get; init; } = "";
}
