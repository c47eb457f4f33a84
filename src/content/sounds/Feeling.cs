/*
 * Hangs a FeelingManager under a scene's parent object and hands it the clips, effect templates
 * and audio sources it plays. One call to AddTo does all of it. The two tunes are given a volume
 * here; the other sounds keep the default.
 */
namespace Forecourt.Content;

/// <summary>Gives a scene its music, sounds and effects.</summary>
public static class Feeling
{
    // The sounds are balanced against each other as they are made; the music stays behind them.
    internal const float ShowroomVolume = 0.4f;
    /// <summary>
    /// Slightly above the showroom's 0.4.
    /// </summary>
    private const float WorkshopVolume = 0.45f;

    /// <summary>
    /// Makes a new child at each call and looks for no earlier one, so a second call gives the
    /// scene a second manager.
    /// </summary>
    public static FeelingManager AddTo(SceneObject parent)
    {
        // Both audio sources share this object with the manager. They are added while the
        // manager's initialiser runs, so they are in place, and its fields filled, before the
        // manager itself is added. The click is given twice, as a sound and as a source; the
        // welding source is the one that loops.
        var host = parent.AddChild(nameof(FeelingManager));
        return host.Add(new FeelingManager
        {
            carShadowTemplate = EmptyStand.Shadow,
            arrowTemplate = EmptyStand.Arrow,
            upgradeShowromEff = UpgradeEffect.Template,
            handMachineEff = WeldingSparks.Template,
            clickSound = new() { clip = Sounds.Click },
            bgSound = new() { clip = Sounds.ShowroomMusic, volume = ShowroomVolume },
            bgMakingCarSound = new() { clip = Sounds.WorkshopMusic, volume = WorkshopVolume },
            resultWinSound = new() { clip = Sounds.Win },
            receiveSuccessSound = new() { clip = Sounds.Reward },
            circleDone = new() { clip = Sounds.RingComplete },
            unlockSuccess = new() { clip = Sounds.Unlock },
            showroomAppearSound = new() { clip = Sounds.ShowroomRises },
            tiengHan1ShotSound = new() { clip = Sounds.WeldBurst },
            tiengApplyOto = new() { clip = Sounds.PartFitted },
            carWhooshSound = new() { clip = Sounds.Whoosh },
            starAppearSound = new() { clip = Sounds.Star },
            SoundClick = host.Add(new AudioSource { Clip = Sounds.Click }),
            SoundKorea = host.Add(new AudioSource { Clip = Sounds.WeldingLoop, Loop = true }),
        });
    }
}
