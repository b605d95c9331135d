using System.Text.Json.Serialization;

namespace Cinnabar.Engine.Storage;

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Entries")]
internal sealed partial class EntriesJson : JsonSerializerContext;
