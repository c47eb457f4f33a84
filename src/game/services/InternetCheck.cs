/*
 * Keeps hasConnection up to date from a routine that runs for as long as the component does. Each
 * round asks the device first and only probes the address if a network is reported. Both outcomes
 * end in OnConnected or OnMissing, where popupShowing keeps the blocking canvas from being opened
 * twice or closed without having been opened here.
 */
namespace Forecourt.Game;

/// <summary>Checks the connection at intervals, and blocks the game without one if the settings require it.</summary>
public sealed class InternetCheck : Component
{
    private const float FirstCheckSeconds = 1;

    public float countdown = 5;

    /// <summary>The address to probe. While it is empty nothing is sent, and the device's own report decides.</summary>
    public string uri = "";

    public bool hasConnection;
    public bool popupShowing;

    public void ConnectionCheck()
    {
        Log.Info("InternetConnectionCheck: ConnectionCheck");
        if (Services.Get<IReachability>().HasNetwork)
            StartRoutine(Ping());
        else
            OnMissing(hidesMrec: true);
    }

    public IEnumerator<Wait> Ping()
    {
        var probe = uri == "" ? null : WebRequest.Get(uri);
        if (probe is not null)
            yield return probe.Done;

        // With no probe the null-conditional gives null, so an empty address counts as connected.
        if (probe?.Error is null)
            OnConnected();
        else
            OnMissing(hidesMrec: false);
    }

    protected override void OnFirstFrame() => StartRoutine(ie_Watch());

    private IEnumerator<Wait> ie_Watch()
    {
        yield return Yielders.Get(FirstCheckSeconds);
        while (true)
        {
            // Ping runs as a routine of its own, so the interval counts from the start of a check,
            // not from its answer.
            Log.Guard(ConnectionCheck);
            yield return Yielders.Get(countdown);
        }
    }

    private void OnConnected()
    {
        Log.Info("InternetConnectionCheck: has internet connection");
        hasConnection = true;
        if (!UIManager.Exists() || !popupShowing)
            return;

        popupShowing = false;
        UIManager.ins.CloseCanvas(CanvasID.CanvasInternet);
    }

    private void OnMissing(bool hidesMrec)
    {
        Log.Info("InternetConnectionCheck: no internet connection");
        hasConnection = false;
        // Leaving before popupShowing is set lets a later check open the canvas, for example once
        // UIManager exists.
        if (!UIManager.Exists() || popupShowing || !GameSettings.Instance.is_require_internet)
            return;

        UIManager.ins.OpenCanvas(CanvasID.CanvasInternet);
        if (hidesMrec)
            Feedback.ShowMrec(false);

        popupShowing = true;
    }
}
