/*
 * Numbers the avatar frames from 1 to 14, with None as the value of an unset field.
 */
namespace ServerData.ValueEntities;

/// <summary>Frame around a player avatar.</summary>
public enum EFrameIcon
{
    None = 0,
    Frame1 = 1,
    Frame2 = 2,
    Frame3 = 3,
    Frame4 = 4,
    Frame5 = 5,
    Frame6 = 6,
    Frame7 = 7,
    Frame8 = 8,
    Frame9 = 9,
    Frame10 = 10,
    Frame11 = 11,
    Frame12 = 12,
    Frame13 = 13,
    Frame14 = 14,
}
