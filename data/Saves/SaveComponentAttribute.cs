namespace Kestrune.Data.Saves;

/// <summary>Gives a record its key in the save document. Changing the key loses what players have stored under it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name => name;
}
