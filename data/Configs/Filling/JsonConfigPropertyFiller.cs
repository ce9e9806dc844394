using System.Reflection;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Fills a property from JSON.</summary>
public sealed class JsonConfigPropertyFiller(BackedUpConfigApplier configApplier, IConfigParser? parser)
    : ConfigPropertyFiller(configApplier, parser)
{
    protected override void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo propertyInfo)
    {
        // JSON can describe a value of any type.
    }

    protected override MethodInfo GetParserMethodForTypeOf(PropertyInfo propertyInfo) =>
        Parser.GetType().GetMethod(nameof(IConfigParser.ParseJson))?.MakeGenericMethod(propertyInfo.PropertyType)
        ?? throw new MissingMethodException("No Parser.ParseJson() method found");
}
