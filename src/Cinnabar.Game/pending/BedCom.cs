/*
 * A component type without state or behaviour of its own.
 */
namespace Cinnabar.Game.City;

public class BedCom : Component;
