using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>A template whose root carries a T.</summary>
public sealed class Template<T> : Template
    where T : class
{
    /// <summary>The T of an instance that never wakes, for reading the template's values.</summary>
    public T Prototype => PrototypeObject.Get<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(SceneObject? parent = null, IInjector? injector = null) =>
        base.Instantiate(parent, injector).Get<T>();

    protected internal override bool Read(ContentFile file) => base.Read(file) && PrototypeObject.Find<T>() is not null;
}
