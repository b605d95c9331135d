/*
 * Distinguished from other UIObject types by its type only.
 */
namespace Cinnabar.Game.Quests;

public class OfficialLevelPanel : UIObject;
