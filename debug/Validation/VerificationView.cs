/*
 * Shows the outcome of one module's verification: the last part of its name, one icon and its
 * messages, with names and messages coloured by severity. Init fills everything by looking up the
 * authored lists, where the first entry for a severity wins. FitHeight comes after Init, and after
 * a layout pass, since it reads the size that the layout gave the message text.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Validation;

/// <summary>One module's short name, the icon of its gravest message, and its messages.</summary>
public sealed class VerificationView : Component
{
    [Authored]
    private readonly List<VerificationImage> images = [];

    [Authored]
    private readonly List<VerificationColor> colors = [];

    [Authored]
    private readonly Text nameText = null!;

    [Authored]
    private readonly Text messageText = null!;

    public void Init(Verification verification)
    {
        // Without a dot LastIndexOf gives -1, so the cut starts at 0 and keeps the whole name;
        // "A.B.Core" becomes "Core".
        nameText.Value = verification.Module[(verification.Module.LastIndexOf('.') + 1)..];
        nameText.Color = ColorOf(verification.Severity);
        // All icons go off first, so a repeated Init leaves no earlier icon showing.
        images.ForEach(entry => entry.image.SceneObject.IsActive = false);
        // First throws when no entry matches, so each severity that occurs needs an image, and for
        // ColorOf a colour.
        images.First(entry => entry.severity == verification.Severity).image.SceneObject.IsActive = true;
        messageText.Value = string.Join('\n', (verification.Messages ?? []).Select(Colored));
    }

    /// <summary>Grows to hold the messages, which must have been laid out, and returns the new height.</summary>
    public float FitHeight()
    {
        // Takes the text's distance from its parent's origin whichever way Y points: a text at -30
        // that is 50 high gives 80.
        var height = MathF.Abs(messageText.SceneObject.LocalPosition.Y) + messageText.UiRect.Size.Y;
        UiRect.Size = UiRect.Size with { Y = height };
        return height;
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(channel * byte.MaxValue);

    private Color ColorOf(MessageSeverity severity) => colors.First(entry => entry.severity == severity).color;

    private string Colored(VerificationMessage message)
    {
        var color = ColorOf(message.severity);
        // The tag stays open, as the next message starts with its own. Channels of 1, 0.5 and 0
        // give FF8000.
        return $"<color=#{Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)])}>{message.message}";
    }
}
