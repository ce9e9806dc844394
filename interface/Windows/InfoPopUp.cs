/*
 * Shows the text of its options and closes itself after its lifetime. Prepare first looks for
 * another pop-up with the same text, and only a window that stays starts the timer.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Windows;

/// <summary>A line of text that shows for a few seconds, never twice at once.</summary>
[WindowMeta("InfoPopUp")]
public sealed class InfoPopUp : Window<InfoPopUpOptions>
{
    [Authored]
    private Text text = null!;

    [Authored]
    [Within(1, 15)]
    private float lifetime = 3;

    public override bool IsPopup => true;

    protected override void Prepare()
    {
        if (SceneDirector.FindAll<InfoPopUp>().Exists(other => other != this && other.Options?.Text == Options.Text))
        {
            // UiBuilder drops the duplicate from its list because it is no longer alive.
            SceneObject.DestroyNow();
            return;
        }

        text.Value = Options.Text;
        CloseLater().Forget();
    }

    private async Task CloseLater()
    {
        await this.WaitSeconds(lifetime);
        Close();
    }
}
