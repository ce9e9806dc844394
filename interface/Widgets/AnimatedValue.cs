using System.Globalization;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Widgets;

/// <summary>Makes its object's text count towards a number.</summary>
public sealed class AnimatedValue : Component
{
    private int amount;
    private int curValue;
    private Tween? counting;

    public event Action? AnimationComplete;

    /// <summary>The number that the text shows, or is on its way to.</summary>
    public int Value
    {
        get => amount;
        set => Add(value - amount);
    }

    [Authored("speed")]
    [Within(0.1, 5)]
    public float TimeToAnimate { get; set; } = 1;

    public void Add(int count)
    {
        if (!IsAlive)
        {
            return;
        }

        counting?.Complete();
        amount += count;

        // A share of the way in double precision, since a float cannot hold every int.
        var (from, to) = (curValue, amount);
        counting = Tween.Value(this, 0, 1, TimeToAnimate, share => Show((int)double.Lerp(from, to, share)))
            .Eased(Ease.OutCubic)
            .OnComplete(() => AnimationComplete?.Invoke());
    }

    private void Show(int number)
    {
        curValue = number;
        SceneObject.Get<Text>().Value = number.ToString(CultureInfo.InvariantCulture);
    }
}
