/*
 * Static slots for the shared managers; each is null until assigned, so fill them before anything
 * reads them.
 */
namespace CFramework;

public class Mgr
{
    public static IProtoManager protoMgr = null!;
    public static ISaveManager saveMgr = null!;
    public static IUIManager uiMgr = null!;
    public static IAssetManager assetMgr = null!;
    public static ILocalizationManager localizationMgr = null!;
    public static GameAnalyticsManager analyMgr = null!;
}
