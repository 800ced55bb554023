using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marrowkit.Testing;

/// <summary>
/// Gives each test a fresh process. The game keeps its state in static fields that are not readonly, and this puts each back
/// to its first value: a collection is emptied, an event is renewed. A readonly static is taken to hold only what never changes.
/// </summary>
public static class FreshStatics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] GameAssemblies = ["Marrowkit", "Fenwobble.Game", "Fenwobble.Content"];
    static readonly List<(FieldInfo Field, object? First)> Fields = [.. StatefulFields().Select(field => (field, field.GetValue(null)))];

    public static void Restore()
    {
        foreach (var (field, first) in Fields) field.SetValue(null, Renewed(first));
    }

    static object? Renewed(object? first) => first switch
    {
        IEvent named => Activator.CreateInstance(named.GetType(), named.name),
        ICloneable original => original.Clone(),
        IEnumerable => Activator.CreateInstance(first.GetType()),
        _ => first,
    };

    static IEnumerable<FieldInfo> StatefulFields() => GameAssemblies
        .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name}.dll")))
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .SelectMany(WithBases)
        .Distinct()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Where(type => GameAssemblies.Contains(type.Assembly.GetName().Name))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => field is { IsInitOnly: false, IsLiteral: false });

    // A generic base such as a singleton's has statics of its own for each class that derives from it.
    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
