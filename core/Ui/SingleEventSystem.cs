using Kestrune.Core.Tools;
using Kestrune.Engine.Ui;

namespace Kestrune.Core.Ui;

/// <summary>Keeps the first event system across scenes and destroys any later one.</summary>
public sealed class SingleEventSystem : PersistentObjectSingle<EventSystem>;
