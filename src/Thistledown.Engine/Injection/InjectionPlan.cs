using System.Collections.Concurrent;
using System.Reflection;

namespace Thistledown.Engine.Injection;

/// <summary>What reflection finds out about a class, found out once: its marked members, those of base classes first.</summary>
internal static class InjectionPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (MemberInfo Member, string? Id)[]> Plans = new();

    // Methods come last of all, so that one of a base class may call into a subclass whose fields are already set.
    public static (MemberInfo Member, string? Id)[] MembersOf(Type type) =>
        Plans.GetOrAdd(type, static type => [.. MarkedIn(type).OrderBy(marked => marked.Member is MethodInfo)]);

    private static (MemberInfo Member, string? Id)[] MarkedIn(Type type) =>
    [
        .. type.BaseType is { } parent ? MarkedIn(parent) : [],
        .. from member in type.GetMembers(OwnMembers)
           let mark = member.GetCustomAttribute<InjectAttribute>(inherit: false)
           where mark is not null
           orderby member.MetadataToken
           select (member, mark.Id),
    ];

    public static ConstructorInfo ConstructorOf(Type type) => type.GetConstructors() is [var only]
        ? only
        : throw new InvalidOperationException($"{type.Name} needs exactly one public constructor to be injected");
}
