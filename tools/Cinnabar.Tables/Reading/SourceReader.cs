/*
 * Turns one content file into typed objects, and YAML or I/O failures into a SourceException with
 * a file and line. Read hooks two helpers into the deserializer: Locator wraps the stock object
 * deserializer, and PhraseReader handles the scalars that become a Phrase. Both take the position
 * from the parser before they consume anything, so an Origin marks where a value starts.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.NodeDeserializers;

namespace Cinnabar.Tables;

/// <summary>Reads a YAML file strictly: an unknown, repeated or missing field is an error that names its line.</summary>
internal static class SourceReader
{
    public static T Read<T>(string folder, string file)
    {
        // Built anew for each call, because both helpers hold the file name that they stamp.
        var yaml = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceRequiredMembers()
            .WithEnforceNullability()
            .WithTypeConverter(new PhraseReader(file))
            .WithNodeDeserializer(inner => new Locator(inner, file), where => where.InsteadOf<ObjectNodeDeserializer>())
            .Build();
        try
        {
            return yaml.Deserialize<T>(File.ReadAllText(Path.Combine(folder, file)))
                ?? throw new SourceException(new Origin(file, 1), "the file is empty");
        }
        catch (YamlException fault)
        {
            // Failures in nested values arrive wrapped. The innermost YamlException has the
            // closest line, while the base exception may be of another type, such as the
            // FormatException of Phrase.Parse, whose message tells the writer what to change.
            while (fault.InnerException is YamlException deeper)
            {
                fault = deeper;
            }

            throw new SourceException(new Origin(file, (int)fault.Start.Line), fault.GetBaseException().Message);
        }
        catch (IOException fault)
        {
            throw new SourceException(new Origin(file, 1), fault.Message);
        }
    }

    private static Origin Here(IParser parser, string file) => new(file, (int)(parser.Current?.Start.Line ?? 0));

    /// <summary>Stamps each source with the line that it begins on.</summary>
    private sealed class Locator(INodeDeserializer objects, string file) : INodeDeserializer
    {
        public bool Deserialize(
            IParser parser, Type type, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
        {
            // Taken first, since deserializing moves the parser past the object.
            var origin = Here(parser, file);
            bool read = objects.Deserialize(parser, type, nested, out value, root);
            (value as Source)?.Origin = origin;
            return read;
        }
    }

    private sealed class PhraseReader(string file) : IYamlTypeConverter
    {
        public bool Accepts(Type type) => type == typeof(Phrase);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer root)
        {
            var origin = Here(parser, file);
            var phrase = Phrase.Parse(parser.Consume<Scalar>().Value);
            phrase.Origin = origin;
            return phrase;
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Content files are only read.");
    }
}
