namespace Kestrune.Data.Saves;

/// <summary>Marks a record of the save. It also needs a <see cref="SaveComponentAttribute"/> and a plain constructor.</summary>
public interface ISaveComponent;
