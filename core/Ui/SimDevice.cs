namespace Kestrune.Core.Ui;

/// <summary>A device whose safe area the editor platform can imitate.</summary>
public enum SimDevice
{
    None,
    IPhoneX,
}
