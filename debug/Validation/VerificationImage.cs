using Kestrune.Core.Modules;
using Kestrune.Engine.Graphics;

namespace Velmora.DebugTools.Validation;

/// <summary>The icon of a severity.</summary>
public sealed class VerificationImage
{
    public MessageSeverity severity;
    public Image image = null!;
}
