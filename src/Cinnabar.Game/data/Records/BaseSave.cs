namespace Cinnabar.Game.Data;

/// <summary>The base for saves that are not records.</summary>
public class BaseSave;
