/*
 * Checks how SerializableType turns names into types and back, and which base types
 * InheritsOrImplements accepts.
 */
using Achievements.Events;
using Taborix.Game.Core.Services;

namespace Taborix.Tests.Game.Core.Services;

public sealed class SerializableTypeTests
{
    [Fact]
    public void AnEventIsNamedByItsFullNameWhichIsAlsoItsText()
    {
        SerializableType stored = typeof(AnyKill);

        // The bare full name, without an assembly, is enough to find the type; an unknown name
        // gives null instead of throwing.
        Assert.Equal(typeof(AnyKill), new SerializableType("Achievements.Events.AnyKill").Type);
        Assert.Equal("Achievements.Events.AnyKill", new SerializableType(stored.assemblyQualifiedName).ToString());
        Assert.Null(new SerializableType("Achievements.Events.Unheard").Type);
    }

    /// <summary>
    /// string matches IEnumerable&lt;&gt; through IEnumerable&lt;char&gt;, yet object is refused
    /// although every class descends from it.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<int>), typeof(List<>), true)]
    [InlineData(typeof(MemoryStream), typeof(IDisposable), true)]
    [InlineData(typeof(string), typeof(IEnumerable<>), true)]
    [InlineData(typeof(string), typeof(object), false)]
    public void DescentCountsGenericDefinitionsButNotTheRoot(Type type, Type baseType, bool expected) =>
        Assert.Equal(expected, type.InheritsOrImplements(baseType));
}
