/*
 * Loads the campaign once, then compiles and serializes it for each language in turn. A source
 * fault ends the run with its place in the content.
 */
using ProtoBuf;

namespace Cinnabar.Tables;

/// <summary>The build's table compiler: writes one static data file for each language.</summary>
internal static class Program
{
    /// <summary>
    /// Returns 0 on success, 1 for a source fault and 2 for wrong arguments.
    /// </summary>
    private static int Main(string[] args)
    {
        if (args is not [var content, var output])
        {
            Console.Error.WriteLine("Usage: Cinnabar.Tables CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        try
        {
            var campaign = Campaign.Load(content);
            foreach (var language in Language.All)
            {
                // Compiled before the file is created, so a fault here leaves this language's old
                // file as it was, though earlier languages are already written.
                var tables = TableCompiler.Compile(campaign, language);
                var folder = Directory.CreateDirectory(Path.Combine(output, language.Code, "Protos"));
                using var file = File.Create(Path.Combine(folder.FullName, "DataSources.bytes"));
                Serializer.Serialize(file, tables.Data);
            }

            return 0;
        }
        catch (SourceException fault)
        {
            // In the form that the build and editors recognise.
            Console.Error.WriteLine($"{Path.Combine(content, fault.Origin.File)}({fault.Origin.Line}): error: {fault.Message}");
            return 1;
        }
    }
}
