/*
 * Checks the helpers built around the serializer: Formatter for copies and empty texts, VnJsonUtil
 * for lists that keep derived types, and the JsonDoc getters with defaults. The nested classes
 * serve as a base type, a generic derived type and a type that must never be constructed.
 */
using Brickvolley.Data;

namespace Brickvolley.Tests.Data;

public class JsonHelperTests
{
    [Fact]
    public void The_formatter_treats_nothing_as_the_empty_text_and_copies_deeply()
    {
        var source = new List<Animal> { new() { name = "Rex" } };
        var copy = Formatter.Copy(source);

        Assert.NotSame(source[0], copy[0]);
        Assert.Equal("Rex", copy[0].name);
        Assert.Equal("", Formatter.Serialize<Animal?>(null));
        Assert.Null(Formatter.Deserialize<Animal>(""));
        Assert.Equal("""{"a":1}""", Formatter.Serialize(Formatter.Deserialize<JsonDoc>("""{ "a": 1 }""")));
    }

    [Fact]
    public void A_typed_list_brings_back_derived_types()
    {
        Animal[] animals = [new Tagged<Animal> { name = "Rex", chip = long.MaxValue }, new()];
        var text = VnJsonUtil.SerializeTypedList(animals);
        // The closing bracket is cut off to append an object without a type name, which is then
        // read as the base type.
        var read = VnJsonUtil.DeserializeTypedList<Animal>(text[..^1] + """,{"name":"plain"}]""")!;

        Assert.EndsWith($$"""{"name":"","__type__":"{{typeof(Animal).FullName}}"}]""", text);
        Assert.Equal(text, VnJsonUtil.GenerateJsonNodeArrayFromTypedList(animals).ToString());
        // The largest long survives exactly, which it would not if the number passed through a
        // double.
        Assert.Equal(long.MaxValue, Assert.IsType<Tagged<Animal>>(read[0]).chip);
        Assert.Equal(["Rex", "", "plain"], read.Select(animal => animal.name));
        // An object where a list is expected gives null, not an error.
        Assert.Null(VnJsonUtil.DeserializeTypedList<Animal>("{}"));
    }

    /// <summary>
    /// Trap exists but is no Animal, so it is refused by the cast, and its constructor would fail
    /// the test if it ran. An unknown name and a value that is no string count as types that cannot
    /// be loaded.
    /// </summary>
    [Theory]
    [InlineData("\"Brickvolley.Tests.Data.JsonHelperTests+Trap\"", typeof(InvalidCastException))]
    [InlineData("\"No.Such.Type\"", typeof(TypeLoadException))]
    [InlineData("7", typeof(TypeLoadException))]
    public void A_foreign_type_name_is_refused_before_anything_is_constructed(string name, Type error) =>
        Assert.Throws(error, () => VnJsonUtil.DeserializeTypedList<Animal>($$"""[{"__type__":{{name}}}]"""));

    [Fact]
    public void A_getter_takes_its_default_only_for_a_missing_member()
    {
        var node = JsonDoc.Parse("""{"n":-2.9,"s":"true","list":[1]}""");

        // The fraction is cut off towards zero, so -2.9 gives -2 and not -3.
        Assert.Equal((-2, 5), (node.GetFieldInt("n", 5), node.GetFieldInt("missing", 5)));
        // The text "true" is present but is no boolean, so it gives false and not the default.
        Assert.Equal((false, true), (node.GetFieldBool("s", true), node.GetFieldBool("missing", true)));
        // The node's own list is returned, so changes made to it change the node.
        Assert.Same(node["list"]!.Children, node.GetFieldArray("list"));
        Assert.Empty(node.GetFieldArray("missing", defaultNewList: true)!);
        Assert.Null(node.GetFieldArray("missing"));
    }

    public class Animal
    {
        public string name = "";
    }

    public class Tagged<T> : Animal
    {
        public long chip;
    }

    public class Trap
    {
        public Trap() => Assert.Fail("It was constructed.");
    }
}
