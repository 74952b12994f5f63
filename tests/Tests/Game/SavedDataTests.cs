/*
 * Checks how player records are loaded, repaired, stored back and announced, and that vibration
 * follows its setting. Reading DataManager.Instance is what triggers the loading, so a test puts
 * its stored text in place first and inspects the store afterwards. Records are compared as exact
 * JSON text, which makes field order part of the expectation.
 */
namespace Underneath.Tests.Game;

public sealed class SavedDataTests : TestApp
{
    /// <summary>
    /// Vibration must stay last, because a test below turns it on by replacing the text "false}",
    /// which HasRate, followed by a comma, does not match.
    /// </summary>
    private const string DefaultSettings = """{"HasRate":false,"Sound":true,"Music":true,"Notification":true,"Vibration":false}""";

    /// <summary>
    /// Unknown fields are dropped, missing ones take their defaults, and a wrong type, broken JSON
    /// or an array resets the record. A null leaves the key unset.
    /// </summary>
    [Theory]
    [InlineData("UserData", null, """{"CurrentLevel":0}""")]
    [InlineData("UserData", """{"CurrentLevel":7,"Extra":1}""", """{"CurrentLevel":7}""")]
    [InlineData("UserData", """{"CurrentLevel":"seven"}""", """{"CurrentLevel":0}""")]
    [InlineData("SettingData", null, DefaultSettings)]
    [InlineData("SettingData", "null", DefaultSettings)]
    [InlineData("SettingData", """{"Music":false}""", """{"HasRate":false,"Sound":true,"Music":false,"Notification":true,"Vibration":false}""")]
    [InlineData("SaveGameData", """{"NumLevelCompleted":4}""", """{"NumLevelCompleted":4}""")]
    [InlineData("SaveGameData", "{broken", """{"NumLevelCompleted":0}""")]
    [InlineData("SaveGameData", "[4]", """{"NumLevelCompleted":0}""")]
    public void WhateverIsFoundASoundRecordIsStoredBack(string key, string? found, string storedBack)
    {
        if (found is not null)
            Run.Stored.Set(key, found);
        _ = DataManager.Instance;
        Assert.Equal(storedBack, Run.Stored.FindString(key));
    }

    [Fact]
    public void ARecordThatCannotBeReadIsKeptAsideWithAWarningBeforeItsDefaultIsStoredOverIt()
    {
        // UserData holds a number written as a string and SettingData is an object where a string
        // is expected; SaveGameData is sound, so its 4 must survive the failure of the other two.
        using var phone = new TestDevice
        {
            StoredJson = """{"UserData":"{\"CurrentLevel\":\"9\"}","SettingData":{"Music":false},"SaveGameData":"{\"NumLevelCompleted\":4}"}""",
        };
        using var app = new TestApp(phone);
        // Read only after the second app exists, so that it loads this phone's records.
        var data = DataManager.Instance;

        Assert.Equal(["""{"UserData":"{\"CurrentLevel\":\"9\"}"}""", """{"SettingData":{"Music":false}}"""], phone.KeptAside);
        Assert.Equal(
            [
                "The stored record UserData cannot be read, so it starts afresh. It is kept as kept-1.",
                "The stored record SettingData cannot be read, so it starts afresh. It is kept as kept-2.",
            ],
            app.Lines.Where(line => line.StartsWith("The stored record")));
        Assert.Equal((0, 4), (data.UserData.CurrentLevel, data.SaveGameData.NumLevelCompleted));
    }

    [Fact]
    public void ChangesAreStoredBeforeListenersHearOfThem()
    {
        var (data, heard) = (DataManager.Instance, new List<string?>());
        // Each listener reads the store while it is being called, so it would record the old text
        // if storing came second.
        data.OnUserChangeCallback.Add(() => heard.Add(Run.Stored.FindString("UserData")));
        data.OnSettingChangeCallback.Add(() => heard.Add(Run.Stored.FindString("SettingData")));
        data.UserData.CurrentLevel = 3;
        data.SettingData.Vibration = true;
        Assert.Equal(["""{"CurrentLevel":3}""", DefaultSettings.Replace("false}", "true}")], heard);
    }

    [Fact]
    public void VibrationObeysTheSettingButCancellingDoesNot()
    {
        // Vibration is off by default, so this call and the pattern after it leave no line, while
        // Cancel does.
        Vibration.Vibrate(100);
        Vibration.Vibrate([1, 2], -1);
        Vibration.Cancel();
        DataManager.Instance.SettingData.Vibration = true;
        Vibration.Vibrate(500);
        Vibration.Vibrate([0, 50], -1);
        Assert.Equal(
            ["[Vibrator] cancel", "[Vibrator] 500 ms", "[Vibrator] 0, 50 ms, repeat -1"],
            Lines.Where(line => line.StartsWith("[Vibrator]")));
    }
}
