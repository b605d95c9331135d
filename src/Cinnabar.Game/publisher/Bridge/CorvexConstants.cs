/*
 * Holds the numbers by which CorvexAdvertDelegate reads an answer. Result codes and AdEvent values
 * overlap, so a code is compared with success before it is cast to an AdEvent.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The codes of the SDK's protocol.</summary>
public static class CorvexConstants
{
    public const int RUSULT_CODE_FAILED = 0;
    public const int RUSULT_CODE_SUCCESS = 1;
    public const int RUSULT_CODE_CANCEL = 2;
    public const int RUSULT_CODE_OMISSIVE = 4;

    public enum AdEvent
    {
        AdEventLoadFail = -1,
        AdEventClose = 0,
        AdEventClick = 2,
        AdEventLoaded = 3,
        AdEventShowSuccess = 4,
        AdEventShowFail = 5,
    }
}

public enum CorvBannerLocation
{
    Top,
    Bottom,
}
