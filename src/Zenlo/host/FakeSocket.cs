using System.Globalization;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Plays the host against a test game server for development: takes the messages scripts would send to the host,
/// talks to the server over HTTP (table creation, player messages, reset, and a poll for socket payloads), and
/// feeds the scripts host-shaped text messages and game-socket payloads. One instance, from <see cref="Get"/>.
/// </summary>
public sealed partial class FakeSocket
{
    public const string APINAME_SOCKET = "/zq/game/v1/api/query_response";
    public const string APINAME_CREATE = "/zq/game/v1/internal/desk/create";
    public const string APINAME_MSG = "/zq/game/v1/internal/user/msg";
    public const string APINAME_CLEAR = "/zq/game/v1/internal/desk/reset";

    /// <summary>Receives a game-socket payload.</summary>
    public delegate void OnSocketMessageDelegate(byte[] data);
    /// <summary>Receives a host text message.</summary>
    public delegate void OnMessageDelegate(string msg);

    private static FakeSocket? s_Instance;

    /// <summary>The test server's base URL new instances start with (the player's --test-server sets it).</summary>
    public static string defaultServerUrl { get; set; } = "http://127.0.0.1:8765";

    /// <summary>True once the player (or a test) named a test server; scripts may start the harness then.</summary>
    public static bool serverConfigured { get; set; }

    /// <summary>Prefix of every request URL.</summary>
    public string server_ip = defaultServerUrl;
    public string roomId = "12345";
    public string userId = "111111";
    public string gameType = "200";
    public string gameName = "DadoReved";
    /// <summary>The game configuration text passed through to the game.</summary>
    public string gameConfStr = "[{\"field\":\"subType\",\"value\":102}]";
    /// <summary>Decimal user ids of the table.</summary>
    public string[]? userList;
    /// <summary>The local user hosts the table.</summary>
    public bool isAdmin;
    /// <summary>Game seat ids by user index.</summary>
    public int[] gameSeatIdList = { 8, 7, 6, 5, 4, 3, 2, 1 };
    /// <summary>Voice seat ids.</summary>
    public List<int> voiceSeatIdList = new() { 301, 302, 303, 304, 305, 306, 307, 308 };
    public Dictionary<string, int> seatInfo = new();

    private OnSocketMessageDelegate? m_onSocketMessage;
    private OnMessageDelegate? m_onMessage;
    private string _sessionId = "";
    private bool _needNewPost;
    private bool _updateGameInfo;
    private Action? m_CheckPost;
    private int m_CheckTask;
    private Action? m_RetryPoll;
    private int m_RetryTask;

    /// <summary>Seconds of game time before a failed poll is tried again (0: at once).</summary>
    public static float failedPollDelay { get; set; } = 0.5f;

    /// <summary>The one instance.</summary>
    public static FakeSocket Get() => s_Instance ??= new FakeSocket();

    /// <summary>Drops the instance (tests start from the initial values).</summary>
    internal static void Forget()
    {
        if (s_Instance?.m_CheckTask is > 0 and var id) Scheduler.Remove(ref id);
        s_Instance = null;
    }

    /// <summary>A poll is due (the next <see cref="CheckPost"/> sends one).</summary>
    public bool pollDue => _needNewPost;

    /// <summary>"1" after the first good poll, else empty.</summary>
    public string sessionId => _sessionId;

    public void SetConf(string ip, string roomId, string userId)
    {
        server_ip = ip ?? throw new ArgumentNullException(nameof(ip));
        this.roomId = roomId ?? throw new ArgumentNullException(nameof(roomId));
        this.userId = userId ?? throw new ArgumentNullException(nameof(userId));
        Log.Info("trem SetConf SERVER_IP=" + ip + " roomId=" + roomId + " userId=" + userId);
    }

    /// <param name="gameName">The game name, a ";" and the game type number.</param>
    /// <param name="userListStr">Decimal user ids separated by ",".</param>
    public void SetConf(string ip, string roomId, string userId, string gameName, string userListStr, string gameConfig, bool isAdmin)
    {
        ArgumentNullException.ThrowIfNull(gameName);
        ArgumentNullException.ThrowIfNull(userListStr);
        seatInfo.Clear();
        string[] game = gameName.Split(';');
        this.gameName = game[0];
        if (game.Length > 1) gameType = game[1];
        userList = userListStr.Split(',');
        gameConfStr = gameConfig ?? "";
        this.isAdmin = isAdmin;
        SetConf(ip, roomId, userId);
        Log.Info("trem SetConf userList = " + string.Join(",", userList) + " isAdmin=" + isAdmin);
    }

    /// <summary>Stores the sinks and checks every 0.01 s whether a poll is due (one check, however often it is called).</summary>
    public void Init(OnSocketMessageDelegate? onSocketMessage, OnMessageDelegate? onMessage)
    {
        m_onSocketMessage = onSocketMessage;
        m_onMessage = onMessage;
        m_CheckPost ??= CheckPost;
        // A game that starts again (a new table, a restart) must not add a second check beside the first.
        if (m_CheckTask > 0) Scheduler.Remove(ref m_CheckTask);
        m_CheckTask = Scheduler.Interval(m_CheckPost, 0.01f);
    }

    /// <summary>
    /// Stops polling and drops the sinks: a game that leaves its table hears nothing more, and a poll under way
    /// delivers nowhere. <see cref="Init"/> and <see cref="Start"/> begin again.
    /// </summary>
    public void Stop()
    {
        if (m_CheckTask > 0) Scheduler.Remove(ref m_CheckTask);
        if (m_RetryTask > 0) Scheduler.Remove(ref m_RetryTask);
        m_CheckTask = m_RetryTask = 0;
        _needNewPost = false;
        m_onSocketMessage = null;
        m_onMessage = null;
    }

    /// <summary>Marks a poll as due.</summary>
    public void Start() => _needNewPost = true;

    public void CheckPost()
    {
        if (_needNewPost) Post();
    }

    public void CheckMsg() { }

    public void SendTest(string msg) { }

    public void CallChatInput() { }

    /// <summary>Logs the text of a host notice as a warning.</summary>
    public void CallNativeToast(string msg) => Log.Warning(msg);

    /// <summary>Standard Base64 decoding of <paramref name="code"/> (the type is not used).</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public byte[] DecodeBase64(int code_type, string code) => Convert.FromBase64String(code);

    /// <summary>Reverses the voice seat order and sends the seats again (the seat number is not used).</summary>
    public void OperateChatSeat(int seat_id)
    {
        voiceSeatIdList.Reverse();
        SetSeat();
    }

    private Dictionary<string, string> Headers(bool session)
    {
        var headers = new Dictionary<string, string> { ["RoomId"] = roomId, ["UserId"] = userId };
        if (session && _sessionId.Length > 0) headers["SessionId"] = _sessionId;
        return headers;
    }

    private static int Number(string what, string text)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)) return value;
        throw new FormatException($"FakeSocket: {what} '{text}' is not a decimal 32-bit number.");
    }

    private int UserNumber(int index) => Number("user id", userList![index].Trim());
}
