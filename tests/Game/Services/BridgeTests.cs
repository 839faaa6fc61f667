using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>The bridges to the device.</summary>
public sealed class BridgeTests : IDisposable
{
    readonly FrameworkGame game = new FrameworkGame().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedNativeCallGivesTheNeutralValue()
    {
        Native("a.Class").Does("fails", _ => throw new IOException()).Answers("text", "x");

        // An undefined class must not throw, even where there is no result to return.
        AndroidNativeManager.CallStatic("no.Class", "method");
        Assert.False(AndroidNativeManager.CallStatic<bool>("a.Class", "fails"));
        Assert.Null(AndroidNativeManager.CallStatic<string>("a.Class", "missing"));
        // The method answers the text "x", which is no int, so the caller gets 0.
        Assert.Equal(0, AndroidNativeManager.CallStatic<int>("a.Class", "text"));
    }

    [Fact]
    public void DeviceFactsAreAskedUntilTheyAreUsableAndALongIdIsCut()
    {
        // A null and the text "null" are passed on but not kept, so the next call asks again. The
        // 61 characters are cut to 59 and kept: the fourth call gets them with the queue already
        // empty.
        var answers = new Queue<string?>([null, "null", new string('a', 61)]);
        Native(AndroidNativeManager.CLASS_DEVICE_UTILITIES).Answers("getAndroidId", _ => answers.Dequeue());

        Assert.Equal([null, 4, 59, 59], Enumerable.Range(0, 4).Select(_ => DeviceInfoManager.GetDeviceUniqueIdentifier()?.Length));
    }

    [Fact]
    public void AFailingSourceGivesNoPlatformWithoutTheLogLineOfOtherFacts()
    {
        ZQPluginsLogs.DebugLogEnabled = true;
        DeviceInfoManager.Initialize(new FailingDevice());

        Assert.Equal((Plateform.None, null), (DeviceInfoManager.GetPlatform(), DeviceInfoManager.GetDeviceModel()));
        // The console is read only after a step. It then holds the model's failure but not the
        // platform's, although debug logging is on.
        game.Step();
        Assert.Contains(game.Console, line => line.Contains("no model"));
        Assert.DoesNotContain(game.Console, line => line.Contains("no platform"));
    }

    [Fact]
    public void OptionalPermissionsAreAnsweredLaterEvenWhenAskedFromAnAnswer()
    {
        var answers = new List<bool>();
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted =>
        {
            answers.Add(granted);
            // Asks again from inside the first answer; the count check keeps this from repeating
            // without end.
            if (answers.Count == 1) AndroidPermissionUtil.AskOnlyOptionalPermissions();
        };

        AndroidPermissionUtil.AskOnlyOptionalPermissions();
        Assert.Empty(answers);
        game.Step(2);
        Assert.Equal([true, true], answers);

        // With a permission named, the answer comes within the call itself, without a step. The
        // helper scene object must be gone by then.
        AndroidPermissionUtil.AskOnlyOptionalPermissions([AndroidPermissionUtil.PERMISSION_CAMERA]);
        Assert.Equal(3, answers.Count);
        Assert.Null(SceneObject.Find(AndroidPermissionUtil.GAME_OBJECT_NAME));
    }

    [Fact]
    public void ASingleRequestReachesItsSubscribers()
    {
        var answers = new List<PermissionData>();
        AndroidPermissionUtil.OnPermissionRequestCallback += answers.Add;

        AndroidPermissionUtil.RequestPermissionForAndroid(AndroidPermissionUtil.PERMISSION_CAMERA, "why", "yes", "no", "");
        game.Step();

        Assert.Equal([(AndroidPermissionUtil.PERMISSION_CAMERA, false)],
            answers.Select(answer => (answer.Permission!, answer.CanShowRationalDialog)));
    }

    [Fact]
    public void OnlyTheLatestLocationAskIsAnswered()
    {
        var started = false;
        var answers = new List<string>();
        Native(AndroidLocation.ANDROID_CLASS_NAME).Does("startLocationUpdates", _ => started = true);

        ZQLocationManager.AskForLocationPermissionAndService(default, (_, _) => answers.Add("first"));
        // The second ask replaces the first one's callback, so "first" is never added. Updates are
        // started even though both values come back false.
        ZQLocationManager.AskForLocationPermissionAndService(default, (service, granted) => answers.Add($"{service} {granted}"));
        game.Step(2);

        Assert.Equal(["False False"], answers);
        Assert.True(started);
    }

    [Theory]
    [InlineData("""{"latitude":-33.4,"longitude":-70.6}""", -33.4)]
    [InlineData("""{"latitude":0,"longitude":0}""", 1)]
    [InlineData("broken", 1)]
    public void OnlyALocationWithoutAFixIsIgnored(string json, double latitude)
    {
        // Sets a known latitude of 1, so that a result of 1 means the second location was ignored,
        // as for 0,0 and for broken text.
        ZQLocationManager.Accept("""{"latitude":1}""");

        ZQLocationManager.Accept(json);

        Assert.Equal(latitude, ZQLocationManager.GetUserLocation().latitude);
    }

    static NativeClass Native(string name) => Host.Get<NativeClasses>().Define(name);

    sealed class FailingDevice : DeviceInfoAndroid
    {
        public override Plateform GetPlatform() => throw new IOException("no platform");

        public override string GetDeviceModel() => throw new IOException("no model");
    }
}
