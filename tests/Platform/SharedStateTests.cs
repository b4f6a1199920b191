using System.Reflection;
using System.Runtime.CompilerServices;

namespace Slipline.Tests.Platform;

public sealed class SharedStateTests
{
    private static readonly string[] GameAssemblies = ["Slipline.Platform", "Slipline.Game", "Slipline.Content", "Slipline"];

    /// <summary>
    /// What outlives a scene hangs on the engine, so that games run side by side. A static that can be changed, or a shared
    /// array or list that anyone can write into, would let one game reach into another.
    /// </summary>
    [Fact]
    public void NoStaticCanBeChangedFromOutsideItsType()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var faults =
            from assembly in GameAssemblies.Select(Assembly.Load)
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.Name.StartsWith('<')
            let isShared = !field.IsPrivate
            where !field.IsInitOnly || isShared && IsWritable(field.FieldType)
            select $"{type.FullName}.{field.Name}";
        var properties =
            from assembly in GameAssemblies.Select(Assembly.Load)
            from type in assembly.GetTypes()
            from property in type.GetProperties(Statics)
            where property.GetMethod is { IsPrivate: false } && IsWritable(property.PropertyType)
            select $"{type.FullName}.{property.Name}";
        Assert.Empty(faults.Concat(properties));
    }

    private static bool IsWritable(Type type) =>
        type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>));
}
