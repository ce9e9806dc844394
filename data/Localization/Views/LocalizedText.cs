using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Kestrune.Data.Localization.Views;

/// <summary>Shows the text of a key in the <see cref="Text"/> on its object.</summary>
public sealed class LocalizedText : LocalizedView
{
    [Authored("key")]
    public string Key { get; private set; } = null!;

    protected override void UpdateView() => SceneObject.Get<Text>().Value = L10n.Localize(Key);
}
