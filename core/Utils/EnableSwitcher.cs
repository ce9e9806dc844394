using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Core.Utils;

/// <summary>Lets its object's button switch a set of objects on and off, and remembers the choice.</summary>
public sealed class EnableSwitcher : Component
{
    [Authored]
    private readonly string id = "";

    /// <summary>Hides the switcher and all that it switches in a release build.</summary>
    [Authored]
    private readonly bool onlyInDebug;

    [Authored]
    private readonly List<SceneObject> listToSwitch = [];

    private PrefsStoredValue<bool>? isEnabled;

    protected override void OnStart()
    {
        if (onlyInDebug && !BuildInfo.IsDebug)
        {
            SwitchTo(false);
            SceneObject.IsActive = false;
            return;
        }

        if (listToSwitch.Count == 0)
        {
            return;
        }

        isEnabled = new PrefsStoredValue<bool>("Switcher" + id, true);
        SceneObject.Get<Button>().Clicked += ToggleObjects;
        SwitchTo(isEnabled.Value);
    }

    private void ToggleObjects() => SwitchTo(!listToSwitch[0].IsActive);

    private void SwitchTo(bool value)
    {
        listToSwitch.ForEach(target => target.IsActive = value);
        isEnabled?.Value = value;
    }
}
