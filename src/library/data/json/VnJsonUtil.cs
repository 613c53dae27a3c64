using System.Reflection;
using System.Reflection.Metadata;
using Brickvolley.Core;

namespace Brickvolley.Data;

/// <summary>Lists whose elements carry the name of their type, and JSON files that may be encrypted.</summary>
public static class VnJsonUtil
{
    const string TypeMember = "__type__";

    public static string SerializeTypedList<T>(IEnumerable<T> list) => $"[{string.Join(',', list.Select(Tag))}]";

    /// <summary>An empty list gives the empty document, not an empty array.</summary>
    public static JsonDoc GenerateJsonNodeArrayFromTypedList<T>(IEnumerable<T> list) =>
        list.Aggregate(new JsonDoc(), (array, element) => array.Add(Tag(element)));

    /// <summary>Null when the text is not an array. An element without a type name is read as a T.</summary>
    public static List<T>? DeserializeTypedList<T>(string text) => JsonDoc.Parse(text) is { IsArray: true } array
        ? array.Children.ConvertAll(element => (T)FastJson.Deserialize(element.ToString(), TypeOf<T>(element))!)
        : null;

    public static T? ParseJsonBytes<T>(byte[] bytes) =>
        FastJson.Deserialize<T>(StringUtil.BytesToString(VnSecurity.InstanceForLocal.DecryptJsonFile(bytes)));

    static JsonDoc Tag<T>(T element) =>
        JsonDoc.Parse(FastJson.Serialize(element)).Set(TypeMember, element!.GetType().FullName);

    // The name comes from outside, so nothing is constructed, and no assembly loaded, on its word alone.
    static Type TypeOf<T>(JsonDoc element)
    {
        if (element[TypeMember] is not { } tag)
            return typeof(T);

        var type = TypeName.TryParse(tag.Text, out _) ? Type.GetType(tag.Text!, FindAssembly, FindType) : null;
        if (type == null)
            throw new TypeLoadException($"{tag} names no type.");

        return type.IsAssignableTo(typeof(T)) ? type : throw new InvalidCastException($"{type} is not a {typeof(T)}.");
    }

    static Assembly? FindAssembly(AssemblyName name) =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == name.Name);

    static Type? FindType(Assembly? assembly, string name, bool ignoreCase) => assembly?.GetType(name)
        ?? AppDomain.CurrentDomain.GetAssemblies()
            .Where(loaded => loaded.FullName!.StartsWith(nameof(Brickvolley), StringComparison.OrdinalIgnoreCase))
            .Append(typeof(object).Assembly)
            .Select(candidate => candidate.GetType(name))
            .FirstOrDefault(type => type != null);
}
