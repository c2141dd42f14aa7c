namespace Sugarloft.Engine;

/// <summary>Where a lower layer finds the interfaces that the host or a higher layer supplies at start.</summary>
public static class Services
{
    public static void Set<T>(T? service) where T : class => Slot<T>.Service.Value = service;

    public static T? Find<T>() where T : class => Slot<T>.Service.Value;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing supplies {typeof(T).Name}.");

    private static class Slot<T> where T : class
    {
        public static readonly RunLocal<T?> Service = new();
    }
}
