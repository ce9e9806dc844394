/*
 * Checks that a type is a post-processor and creates a new instance on each call.
 */
namespace Kestrune.Data.Configs.Filling;

/// <summary>Makes the post-processors that configuration properties name.</summary>
public sealed class PostProcessorsFactory
{
    /// <summary>
    /// CreateInstance needs a public parameterless constructor and throws without one.
    /// </summary>
    public IConfigPostProcessor Create(Type postProcessorType) => postProcessorType.IsAssignableTo(typeof(IConfigPostProcessor))
        ? (IConfigPostProcessor)Activator.CreateInstance(postProcessorType)!
        : throw new ArgumentException("Argument should be a subtype of IConfigPostProcessor", nameof(postProcessorType));
}
