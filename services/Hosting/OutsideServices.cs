/*
 * Looks up services at the application's host and throws, naming the type, when there is none.
 */
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;

namespace Kestrune.Services.Hosting;

/// <summary>Fetches the outside services that a module cannot do without.</summary>
internal static class OutsideServices
{
    public static T Require<T>()
        where T : class =>
        Application.Host.FindService<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    public static void BindFromHost<T>(this Container container)
        where T : class
    {
        // Fetched before Bind, so that a missing service throws before the container is touched.
        var service = Require<T>();
        container.Bind<T>().FromInstance(service);
    }
}
