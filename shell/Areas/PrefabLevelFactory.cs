using Kestrune.Engine.Injection;

namespace Velmora.Shell.Areas;

/// <summary>The area factory of a slot, which injects from that slot's container.</summary>
public sealed class PrefabLevelFactory(Container container) : AreaFactory(container);
