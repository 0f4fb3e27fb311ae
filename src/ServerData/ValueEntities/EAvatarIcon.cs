/*
 * Numbers the avatar icons explicitly; 14 is unassigned, and 15 and 16 carry descriptive names
 * instead of a numbered one.
 */
namespace ServerData.ValueEntities;

/// <summary>Avatar icon of a player profile.</summary>
public enum EAvatarIcon
{
    None = 0,
    Icon1 = 1,
    Icon2 = 2,
    Icon3 = 3,
    Icon4 = 4,
    Icon5 = 5,
    Icon6 = 6,
    Icon7 = 7,
    Icon8 = 8,
    Icon9 = 9,
    Icon10 = 10,
    Icon11 = 11,
    Icon12 = 12,
    Icon13 = 13,
    Facebook = 15,
    RacingEventVictory = 16,
    Icon17 = 17,
    Icon18 = 18,
    Icon19 = 19,
    Icon20 = 20,
}
