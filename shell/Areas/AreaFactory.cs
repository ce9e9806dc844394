/*
 * Instantiates area templates under a given parent through the container it was constructed with,
 * whose bindings therefore supply the injected members.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Areas;

/// <summary>Makes injected instances of area templates.</summary>
public class AreaFactory(Container container)
{
    public Area Create(Template<Area> template, SceneObject parent) => container.Instantiate(template, parent);
}
