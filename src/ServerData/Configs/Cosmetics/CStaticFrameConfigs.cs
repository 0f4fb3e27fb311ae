/*
 * Fills the frame table on construction: ten frames open from level 1, two come only as rewards.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>The shipped frames; Frame13 and Frame14 have no entry.</summary>
public sealed class CStaticFrameConfigs : CFrameConfigsBase
{
    public CStaticFrameConfigs()
    {
        // Relies on Frame1 to Frame10 having consecutive enum values.
        for (var frame = EFrameIcon.Frame1; frame <= EFrameIcon.Frame10; frame++)
        {
            AddFrame(frame, IUnlockRequirement.Level(1));
        }

        AddFrame(EFrameIcon.Frame11, IUnlockRequirement.Reward());
        AddFrame(EFrameIcon.Frame12, IUnlockRequirement.Reward());
    }
}
