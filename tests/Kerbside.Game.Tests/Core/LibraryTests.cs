/*
 * Checks the helper library on its own: digit grouping, component search by type name, and the
 * dictionary's XML and binary forms. Only the search needs a running game, for its scene objects,
 * and it disposes of that game itself. The dictionary tests write a table out, read it back and
 * compare the two.
 */
using System.Xml;
using System.Xml.Serialization;
using TarvexMethodLibrary;
using Table = TarvexMethodLibrary.SerializableDictionary<string, int>;

namespace Kerbside.Game.Tests.Core;

public sealed class LibraryTests
{
    /// <summary>
    /// Only digits before the point are grouped. A size of 0 turns grouping off, and -1 sets each
    /// digit apart.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("1234.5678", 3, "1,234.5678")]
    [InlineData("123", 3, "123")]
    [InlineData("", 3, "")]
    [InlineData("1234", 0, "1234")]
    [InlineData("123", -1, "1,2,3")]
    public void Digits_are_grouped(string number, int size, string grouped) =>
        Assert.Equal(grouped, number.ToSeparatedNumber(size));

    [Fact]
    public void A_search_by_type_name_skips_inactive_branches_unless_asked()
    {
        using var game = Play.Empty();
        var root = new SceneObject("Root");
        var hidden = root.AddChild("Hidden");
        var (inner, outer) = (hidden.AddChild("Inner").Add<Light>(), root.AddChild("Outer").Add<Light>());
        hidden.Active = false;

        Assert.Equal([outer], TarvexMethod.GetComponentsInChildren(root, "Light", includeInactive: false));
        Assert.Equal([inner, outer], TarvexMethod.GetComponentsInChildren(root, "Light", includeInactive: true));
        // Inner is active itself, but its parent is not, so even a search that starts at Inner
        // finds nothing.
        Assert.Null(TarvexMethod.GetComponentInChildren(inner.Owner, "Light", includeInactive: false));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_dictionary_comes_back_from_both_its_forms(int count)
    {
        // The angle brackets in the keys must be escaped in XML to survive, and a count of 0 tries
        // the empty table.
        var table = new Table(Enumerable.Range(0, count).ToDictionary(i => $"<key {i}>"));
        var (xml, bytes) = (new StringWriter(), new MemoryStream());
        new XmlSerializer(typeof(Table)).Serialize(xml, table);
        table.WriteBinary(new BinaryWriter(bytes));
        // Writing leaves the stream at its end; without the rewind the reader would find nothing.
        bytes.Position = 0;

        Assert.Equal(table, Table.FromXml(new StringReader(xml.ToString())));
        Assert.Equal(table, new Table(new BinaryReader(bytes)));
    }

    [Theory]
    [InlineData("<!DOCTYPE Dictionary [<!ENTITY e 'x'>]><Dictionary />")]
    [InlineData("<Dictionary><Item>")]
    public void A_document_with_a_DTD_or_without_an_end_is_refused(string xml) =>
        Assert.Throws<XmlException>(() => Table.FromXml(new StringReader(xml)));
}
