using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Engine.Content;

/// <summary>A field or property that content files can set.</summary>
internal sealed class AuthoredMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly FieldInfo? asField;
    private readonly PropertyInfo? asProperty;
    private readonly string? formerName;

    private AuthoredMember(MemberInfo member)
    {
        asField = member as FieldInfo;
        asProperty = member as PropertyInfo;
        formerName = member.GetCustomAttribute<FormerNameAttribute>()?.Name;
        Name = member.GetCustomAttribute<AuthoredAttribute>()?.Name ?? member.Name;
        Type = asField?.FieldType ?? asProperty!.PropertyType;
        Range = member.GetCustomAttribute<WithinAttribute>();

        // Read now, not on first use: the members are shared by every engine in the process, and a flag filled in late
        // could be seen half written by another thread.
        AllowsNull = FindNullability() != NullabilityState.NotNull;
    }

    public string Name { get; }

    public Type Type { get; }

    public WithinAttribute? Range { get; }

    /// <summary>False for a property that only offers another way to write other members.</summary>
    public bool CanRead => asProperty?.CanRead ?? true;

    public bool AllowsNull { get; }

    /// <summary>The members of a type, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Collect);

    /// <summary>The member of that name, whatever its case; a class's own member hides an inherited one.</summary>
    public static AuthoredMember? Find(Type type, string name) => Array.FindLast(Of(type), member => member.IsNamed(name));

    public object? Get(object target) => asField is null ? asProperty!.GetValue(target) : asField.GetValue(target);

    public void Set(object target, object? value)
    {
        asField?.SetValue(target, value);
        asProperty?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static AuthoredMember[] Collect(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member is FieldInfo { IsPublic: true, IsInitOnly: false }
                || member.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(member => new AuthoredMember(member)),
    ];

    private bool IsNamed(string name) =>
        name.Equals(Name, StringComparison.OrdinalIgnoreCase) || name.Equals(formerName, StringComparison.OrdinalIgnoreCase);

    private NullabilityState FindNullability()
    {
        var context = new NullabilityInfoContext();
        return (asField is null ? context.Create(asProperty!) : context.Create(asField)).ReadState;
    }
}
