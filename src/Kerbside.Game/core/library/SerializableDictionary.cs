/*
 * Stores its pairs either as XML or as labelled binary records. XmlSerializer calls WriteXml and
 * ReadXml through the interface, and FromXml uses ReadXml directly; WriteBinary pairs with the
 * BinaryReader constructor. Each reader must take the parts in the order that its writer put them
 * out, and both fill the dictionary through Add, so a repeated key throws. The comparer is in
 * neither form, so FromXml and the reader constructor give a dictionary with the default one.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace TarvexMethodLibrary;

/// <summary>
/// A dictionary with an XML and a binary form. Neither lets the data choose a type or pull in anything else.
/// </summary>
[XmlRoot(DictionaryNodeName)]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    public const string DictionaryNodeName = "Dictionary";
    public const string ItemNodeName = "Item";
    public const string KeyNodeName = "Key";
    public const string ValueNodeName = "Value";

    /// <summary>
    /// Two pairs are stored as count, 2, Im0, JSON, Im1, JSON. Changing either label makes stored
    /// data unreadable.
    /// </summary>
    private const string CountEntry = "count", PairEntry = "Im";
    private const string Unreadable = "Error in Deserialization of Dictionary";

    public SerializableDictionary() { }

    public SerializableDictionary(IEqualityComparer<TKey> comparer) : base(comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null) : base(capacity, comparer) { }

    public SerializableDictionary(IDictionary<TKey, TValue> other, IEqualityComparer<TKey>? comparer = null)
        : base(other, comparer) { }

    /// <summary>Reads what <see cref="WriteBinary"/> wrote.</summary>
    public SerializableDictionary(BinaryReader reader)
    {
        Expect(reader, CountEntry);
        for (int i = 0, count = reader.ReadInt32(); i < count; i++)
        {
            Expect(reader, PairEntry + i);
            var pair = JsonSerializer.Deserialize<KeyValueSerialization>(reader.ReadString());
            Add(pair.Key, pair.Value);
        }
    }

    /// <summary>
    /// Built on first use, so the binary form also works for types that XmlSerializer rejects.
    /// </summary>
    private XmlSerializer KeySerializer => field ??= new XmlSerializer(typeof(TKey));

    private XmlSerializer ValueSerializer => field ??= new XmlSerializer(typeof(TValue));

    /// <summary>Reads a whole document; one with a DTD is refused.</summary>
    public static SerializableDictionary<TKey, TValue> FromXml(TextReader text)
    {
        using var reader =
            XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        var dictionary = new SerializableDictionary<TKey, TValue>();
        ((IXmlSerializable)dictionary).ReadXml(reader);
        return dictionary;
    }

    public void WriteBinary(BinaryWriter writer)
    {
        writer.Write(CountEntry);
        writer.Write(Count);
        foreach (var (index, (key, value)) in this.Index())
        {
            writer.Write(PairEntry + index);
            writer.Write(JsonSerializer.Serialize(new KeyValueSerialization(key, value)));
        }
    }

    XmlSchema? IXmlSerializable.GetSchema() => null;

    void IXmlSerializable.WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemNodeName);
            WriteNode(writer, KeyNodeName, KeySerializer, key);
            WriteNode(writer, ValueNodeName, ValueSerializer, value);
            writer.WriteEndElement();
        }
    }

    void IXmlSerializable.ReadXml(XmlReader reader)
    {
        reader.MoveToContent();
        // Must be taken before Read moves off the element. After an empty element a false Read
        // only means that the document ends there; after an open one it means that the content is
        // missing.
        var isEmpty = reader.IsEmptyElement;
        if (!reader.Read() && !isEmpty) throw new XmlException(Unreadable);
        if (isEmpty) return;

        // MoveToContent skips white space and comments between items. At the end of input it
        // returns None, and ReadStartElement then throws.
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemNodeName);
            Add((TKey)ReadNode(reader, KeyNodeName, KeySerializer)!, (TValue)ReadNode(reader, ValueNodeName, ValueSerializer)!);
            reader.ReadEndElement();
        }

        // Steps past the outer end tag, as IXmlSerializable demands, so that an enclosing reader
        // goes on at the right node.
        reader.ReadEndElement();
    }

    private static void Expect(BinaryReader reader, string entry)
    {
        if (reader.ReadString() != entry) throw new InvalidDataException(Unreadable);
    }

    /// <summary>
    /// The serializer writes its own root inside the named element, so an int key 5 becomes Key
    /// holding int holding 5. ReadNode peels the layers in the same order.
    /// </summary>
    private static void WriteNode(XmlWriter writer, string name, XmlSerializer serializer, object? value)
    {
        writer.WriteStartElement(name);
        serializer.Serialize(writer, value);
        writer.WriteEndElement();
    }

    private static object? ReadNode(XmlReader reader, string name, XmlSerializer serializer)
    {
        reader.ReadStartElement(name);
        var value = serializer.Deserialize(reader);
        reader.ReadEndElement();
        return value;
    }

    private readonly record struct KeyValueSerialization(TKey Key, TValue Value);
}
