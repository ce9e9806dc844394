using System.Reflection;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Content;

/// <summary>The classes of the program's own libraries: the only ones that content may name.</summary>
public sealed class TypeCatalog
{
    private static readonly EngineLocal<TypeCatalog> Local = new(() => new TypeCatalog());

    // Filled with the classes: settings are read on another thread too.
    private ILookup<string, Type> byName = Array.Empty<Type>().ToLookup(type => type.Name);

    private TypeCatalog()
    {
    }

    public static TypeCatalog Current => Local.Value;

    /// <summary>Every public class that can be made, by library and then in declaration order.</summary>
    public IReadOnlyList<Type> Classes { get; private set; } = [];

    /// <summary>
    /// The class of that name that is a T. Classes that share a name are told apart by the end of their namespace.
    /// </summary>
    public Type? Find<T>(string name)
    {
        var matches = byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(typeof(T)) && type.FullName!.EndsWith(name, StringComparison.Ordinal))
            .ToArray();
        return matches is [var only] ? only : null;
    }

    internal void Fill(IEnumerable<Assembly> libraries)
    {
        Classes =
        [
            .. libraries.Distinct()
                .SelectMany(library => library.GetExportedTypes())
                .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }),
        ];
        byName = Classes.ToLookup(type => type.Name);
    }
}
