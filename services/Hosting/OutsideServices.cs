using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;

namespace Kestrune.Services.Hosting;

/// <summary>Brings the host's outside services into the container.</summary>
internal static class OutsideServices
{
    public static void BindFromHost<T>(this Container container)
        where T : class
    {
        var service = Application.Host.FindService<T>()
            ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");
        container.Bind<T>().FromInstance(service);
    }
}
