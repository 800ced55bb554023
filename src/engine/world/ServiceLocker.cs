namespace Marrowkit.Engine;

/// <summary>The outside services, each kept under the interface that names its kind.</summary>
public sealed class ServiceLocker
{
    readonly Dictionary<Type, object> services = [];

    public ServiceLocker Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;
}
