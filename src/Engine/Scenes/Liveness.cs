namespace Zivuveri.Engine;

/// <summary>The one way to ask whether something kept from earlier has been destroyed since.</summary>
public static class Liveness
{
    /// <summary>The node, or null once it has been destroyed.</summary>
    public static Node? Alive(this Node? node) => node is { Destroyed: false } ? node : null;

    /// <summary>The component, or null once its node has been destroyed.</summary>
    public static T? Alive<T>(this T? component) where T : Component => component is { Node.Destroyed: false } ? component : null;
}
