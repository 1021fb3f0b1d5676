namespace Zenlo;

/// <summary>
/// The shared vocabulary of host messaging: the names of the module-to-host messages and the record shapes of
/// the host's messages (which the test-server harness writes exactly).
/// </summary>
public static partial class FakeMessageModel
{
    /// <summary>The <c>messageName</c> values scripts send to the host, matched by exact (case-sensitive) name.</summary>
    public enum MessageName
    {
        sendGameSocketMessage,
        operateVoiceChatSeat,
        operateGameChatSeat,
        startGame,
        continueGame,
        gameReadyOk,
        clickGameRoomBtn,
        zqGameConfigUpdate,
        zqGameSeatLocationUpdate,
        requestOnLineUserList,
        callChatInput,
        updateChatConfig,
        leaveGameSeat,
        setRoomGatherStatus,
        inviteUser,
        getHttpInfo,
        openNativeRoute,
        followUserSuccess,
        callNativeToast,
        saveImage,
        countContent,
        getAudioVolume,
        setAudioVolume,
    }

    private static readonly Dictionary<string, MessageName> s_Names = BuildNames();

    private static Dictionary<string, MessageName> BuildNames()
    {
        var names = new Dictionary<string, MessageName>(StringComparer.Ordinal);
        foreach (MessageName value in Enum.GetValues<MessageName>()) names.Add(value.ToString(), value);
        return names;
    }

    /// <summary>The message of that exact name; false for any other text (numbers and other casings included).</summary>
    public static bool TryParseName(string? text, out MessageName name)
    {
        if (text is not null && s_Names.TryGetValue(text, out name)) return true;
        name = default;
        return false;
    }
}
