using Kestrune.Core.Modules;
using Kestrune.Engine.Geometry;

namespace Velmora.DebugTools.Validation;

/// <summary>The colour of a severity.</summary>
public sealed class VerificationColor
{
    public MessageSeverity severity;
    public Color color;
}
