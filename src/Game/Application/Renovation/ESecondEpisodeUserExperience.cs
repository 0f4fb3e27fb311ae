namespace Application.Renovation;

/// <summary>The steps of the second-episode funnel this mode sends.</summary>
public enum ESecondEpisodeUserExperience
{
    None = 0,
    ShowSceneMeetCustomer = 7,
    ShowTovarnAfterMeetCustomer = 8,
}
