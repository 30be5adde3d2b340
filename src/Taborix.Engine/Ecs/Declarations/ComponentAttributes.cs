namespace Taborix.Engine.Ecs;

/// <summary>The base of the tags that put a component into a context, which is named after the tag's class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(string contextName) : Attribute
{
    public string ContextName => contextName;
}

/// <summary>At most one entity is meant to carry the component, and the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>The context can look entities up by this field, whose values must all differ.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryKeyAttribute : Attribute;

/// <summary>The component's change is announced: it gets a listener interface, list and event system.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class AnnouncedAttribute(Reach reach, Change change = Change.Added) : Attribute
{
    public Reach Reach => reach;

    public Change Change => change;
}

/// <summary>The flag lasts until the end of the frame; cleanups run by ascending order number.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OneFrameAttribute(Expiry expiry, int order) : Attribute
{
    public Expiry Expiry => expiry;

    public int Order => order;
}
