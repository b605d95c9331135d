/*
 * Declares a UIObject type with no members of its own.
 */
namespace Cinnabar.Game.Quests;

public class QuestPanel : UIObject;
