/*
 * Keeps one count per key, so that several sources can share a badge without overwriting each
 * other. Set stores a count, refreshes the label from the sum, and calls Pop only when the sum
 * moves to or from zero, as tracked by isShown.
 */
using System.Globalization;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Widgets;

/// <summary>A badge that shows the sum of several counts, and hides while that is zero.</summary>
public sealed class NotificationIcon : Component
{
    private const string DefaultKey = "_";
    private const float PopSeconds = 0.2f;

    private readonly Dictionary<string, int> values = [];
    private bool isShown;

    /// <summary>
    /// The setter replaces only the default key's count: after Set("a", 2), setting 3 makes this
    /// read 5.
    /// </summary>
    public int Value
    {
        get => values.Values.Sum();
        set => Set(DefaultKey, value);
    }

    // Not found at wake: a badge that starts switched off is set before it wakes.
    private Text Label => field ??= SceneObject.FindInChildren<Text>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no text.");

    public void Set(string key, int count)
    {
        values[key] = count;
        var sum = Value;
        var visible = sum != 0;
        // A badge about to shrink away keeps its last number: going from 3 to 0, it still reads 3
        // while it vanishes.
        if (visible || !isShown)
        {
            Label.Value = sum.ToString(CultureInfo.InvariantCulture);
        }

        if (visible != isShown)
        {
            Pop(visible);
        }
    }

    /// <summary>
    /// The counts are kept, so the next Set with a sum other than zero pops the badge in again.
    /// </summary>
    public void QuickHide()
    {
        SceneObject.IsActive = false;
        isShown = false;
    }

    protected override void OnWake() => isShown = true;

    private void Pop(bool visible)
    {
        isShown = visible;
        // Stops a pop still under way, which would otherwise compete with the new one over the
        // scale.
        SceneObject.KillTweens();
        if (visible)
        {
            SceneObject.IsActive = true;
            SceneObject.ScaleTo(1, PopSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
        }
        else
        {
            SceneObject.ScaleTo(0, PopSeconds).From(Vector3.One);
        }
    }
}
