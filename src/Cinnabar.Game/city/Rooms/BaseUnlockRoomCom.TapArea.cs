using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.City;

public abstract partial class BaseUnlockRoomCom
{
    /// <summary>
    /// How high the tap area over the plot rises: a plot that is only marked out is flat, and a built room reaches up its back
    /// and side walls, which are drawn over the ground behind it. A click on the back wall, or on the back of the floor where
    /// the wall stands over it, is a click on the room; left flat, the area ended at the floor's edge and such a click went
    /// through to the street.
    /// </summary>
    public (float Plot, float Built) tapHeights;

    // The area keeps its foot at the plot's; the rest of the game reads only its width and depth.
    private void FitTapArea()
    {
        if (Owner.Get<BoxCollider>() is { } area && tapHeights.Built > 0)
        {
            var height = IsUnlocked() ? tapHeights.Built : tapHeights.Plot;
            area.Size = area.Size with { Y = height };
            area.Center = new Vector3(0, (height - tapHeights.Plot) / 2, 0);
        }
    }
}
