namespace CFramework;

/// <summary>A table in text form: a row to a line, with "//" in the first column starting a comment.</summary>
public sealed class DataTable(string data) : List<DataRow>(
    from line in data.Split('\n')
    where line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)
    select new DataRow(line.Trim()));
