/*
 * A plain UIObject subtype, with nothing added or overridden.
 */
namespace Cinnabar.Game.UI;

public class StatisticsPanel : UIObject;
