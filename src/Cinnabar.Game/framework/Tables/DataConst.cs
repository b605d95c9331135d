namespace CFramework;

/// <summary>Where the table file comes from and where it ships. The running game reads none of these.</summary>
public static class DataConst
{
    public const string PROTO_FILE_PATH = "Assets/Framework/Protos";

    public static string EXCEL_PATH => PathUtils.ProgramFolder + "/Framework/Excels";

    public static string PROTO_LOCAL_PATH => PathUtils.StreamingFolder + AssetConst.PROTO_FILE_PATH;
}
