using System.Text.Json;

namespace Forecourt.Tests;

/// <summary>What the tests of the shops, rewards and popups ask of a game.</summary>
internal static class ScreenPlay
{
    extension(Playtest game)
    {
        /// <summary>What the next launch would find if the game were killed now.</summary>
        public PlayerData Stored => JsonSerializer.Deserialize<PlayerData>(
            Services.Get<KeyValueStore>().GetString(DataManager.StoreKey), new JsonSerializerOptions { IncludeFields = true })!;

        public bool Shows<T>()
            where T : Component => game.Running<T>() is not null;

        /// <summary>Taps a video's button and closes the video before its end.</summary>
        public void TapAndSkip(SceneObject control)
        {
            game.WaitForVideo();
            game.Tap(control);
            Assert.Equal(AdKind.Rewarded, game.SkipAd());
            game.WaitForVideo();
        }

        /// <summary>From now on, collects the placements of the videos and of the interstitials that are due.</summary>
        public List<string> RecordPlacements()
        {
            List<string> placements = [];
            game.WaitUntil(KestoAdController.Instance.CanShowInterAd, timeout: 40);
            AdsManager.AddInterAdCallListener(placements.Add);
            AdsManager.Instance.onRewardedAdCall.Add(placements.Add);
            return placements;
        }

        /// <summary>Ends the game, and gives its analytics events of one name as they were written.</summary>
        public List<string> QuitAndReadEvents(string name)
        {
            game.Quit();
            var lines = File.ReadLines(Path.Combine(game.Folder, LocalAnalytics.FileName));
            return [.. lines.Where(line => line.Contains($"\"{name}\""))];
        }
    }

    /// <summary>With no car on a stand, only what the test does changes the money.</summary>
    public static Playtest WithoutIncome(Action<PlayerData>? change = null, PlaytestSetup? setup = null) => Playtest.AtHome(
        save =>
        {
            save.carHolderMapList = [];
            change?.Invoke(save);
        },
        setup);
}
