namespace Zenlo;

// Member names are the wire names; each record writes its members in declaration order.
public static partial class FakeMessageModel
{
    /// <summary>A record that writes itself as a JSON object, members in declaration order.</summary>
    public interface IRecord
    {
        JsonObject ToJson();
    }

    private static object? Json(IRecord? record) => record?.ToJson();

    private static JsonArray Json<T>(List<T>? items) where T : IRecord
    {
        var array = new JsonArray();
        if (items is null) return array;
        foreach (T item in items) array.Add(item.ToJson());
        return array;
    }

    /// <summary>Module to host: a game-socket payload.</summary>
    public sealed class Message : IRecord
    {
        public string messageName = "";
        public MessageData? data;
        public JsonObject ToJson() => new() { ["messageName"] = messageName, ["data"] = Json(data) };
    }

    public sealed class MessageData : IRecord
    {
        /// <summary>Base64 of the payload bytes.</summary>
        public string content = "";
        public int msg_type;
        public int game_type;
        public JsonObject ToJson() => new() { ["content"] = content, ["msg_type"] = msg_type, ["game_type"] = game_type };
    }

    /// <summary>Host to module: game initialisation.</summary>
    public sealed class InitGameJson : IRecord
    {
        public InitGameData data = new();
        public string method_name = "initGameInfo";
        public string unity_object_name = "";
        public JsonObject ToJson() => new() { ["data"] = data.ToJson(), ["method_name"] = method_name, ["unity_object_name"] = unity_object_name };
    }

    public sealed class InitGameData : IRecord
    {
        public RoomData room = new();
        public GameStatusData game_status = new();
        public CurrentUserData current_user = new();
        public int start_point_y;
        public bool is_debug;
        public JsonObject ToJson() => new()
        {
            ["room"] = room.ToJson(), ["game_status"] = game_status.ToJson(), ["current_user"] = current_user.ToJson(),
            ["start_point_y"] = start_point_y, ["is_debug"] = is_debug,
        };
    }

    /// <summary>Host to module: game state update.</summary>
    public sealed class UpdateGameJson : IRecord
    {
        public UpdateGameData data = new();
        public string method_name = "updateGameInfo";
        public string unity_object_name = "";
        public JsonObject ToJson() => new() { ["data"] = data.ToJson(), ["method_name"] = method_name, ["unity_object_name"] = unity_object_name };
    }

    public sealed class UpdateGameData : IRecord
    {
        public GameStatusData game_status = new();
        public JsonObject ToJson() => new() { ["game_status"] = game_status.ToJson() };
    }

    public sealed class RoomData : IRecord
    {
        public int room_id;
        public JsonObject ToJson() => new() { ["room_id"] = room_id };
    }

    public sealed class GameStatusData : IRecord
    {
        public int room_status;
        public int game_type;
        public string game_name = "";
        /// <summary>The game's configuration as JSON text, passed through unparsed.</summary>
        public string config_type_data = "";
        public JsonObject ToJson() => new()
        {
            ["room_status"] = room_status, ["game_type"] = game_type, ["game_name"] = game_name, ["config_type_data"] = config_type_data,
        };
    }

    public sealed class CurrentUserData : IRecord
    {
        public int user_id;
        public JsonObject ToJson() => new() { ["user_id"] = user_id };
    }

    /// <summary>Host to module: seat update.</summary>
    public sealed class GameSeatData : IRecord
    {
        public SeatItemsData data = new();
        public string method_name = "updateGameSeat";
        public string unity_object_name = "";
        public JsonObject ToJson() => new() { ["data"] = data.ToJson(), ["method_name"] = method_name, ["unity_object_name"] = unity_object_name };
    }

    public sealed class SeatItemsData : IRecord
    {
        public List<SeatItemsDataVoice> seatItemsDataVoice = new();
        public List<SeatItemsDataGame> seatItemsDataGame = new();
        public JsonObject ToJson() => new() { ["seatItemsDataVoice"] = Json(seatItemsDataVoice), ["seatItemsDataGame"] = Json(seatItemsDataGame) };
    }

    public sealed class SeatItemsDataVoice : IRecord
    {
        public int seat_id;
        public int seat_status;
        public int star_light;
        public string extra = "";
        public UserInfoData? user_info;
        public JsonObject ToJson() => new()
        {
            ["seat_id"] = seat_id, ["seat_status"] = seat_status, ["star_light"] = star_light, ["extra"] = extra, ["user_info"] = Json(user_info),
        };
    }

    public sealed class SeatItemsDataGame : IRecord
    {
        public int seat_id;
        public int status;
        public bool is_host;
        public UserInfoData? user_info;
        public JsonObject ToJson() => new() { ["seat_id"] = seat_id, ["status"] = status, ["is_host"] = is_host, ["user_info"] = Json(user_info) };
    }

    public sealed class UserInfoData : IRecord
    {
        public PortraitPendantInfoData portrait_pendant_info = new();
        public ExtraBeanData extra_bean = new();
        public string nick = "";
        public string verified_icon = "";
        public string profile_image = "";
        public int uid;
        public List<int> roles = new();
        public JsonObject ToJson()
        {
            var rolesJson = new JsonArray();
            foreach (int role in roles) rolesJson.Add(role);
            return new()
            {
                ["portrait_pendant_info"] = portrait_pendant_info.ToJson(), ["extra_bean"] = extra_bean.ToJson(), ["nick"] = nick,
                ["verified_icon"] = verified_icon, ["profile_image"] = profile_image, ["uid"] = uid, ["roles"] = rolesJson,
            };
        }
    }

    public sealed class PortraitPendantInfoData : IRecord
    {
        public string url = "";
        public JsonObject ToJson() => new() { ["url"] = url };
    }

    public sealed class ExtraBeanData : IRecord
    {
        public VerifiedInfo verified_info = new();
        public JsonObject ToJson() => new() { ["verified_info"] = verified_info.ToJson() };
    }

    public sealed class VerifiedInfo : IRecord
    {
        public string icon = "";
        public JsonObject ToJson() => new() { ["icon"] = icon };
    }

    /// <summary>Body of the test server's table-creation request.</summary>
    public sealed class JsonCreate : IRecord
    {
        public int room_id;
        public List<User> users = new();
        public string config_type_data = "";
        public JsonObject ToJson() => new() { ["room_id"] = room_id, ["users"] = Json(users), ["config_type_data"] = config_type_data };
    }

    public sealed class User : IRecord
    {
        public int user_id;
        public string nick = "";
        public int sex;
        public int seat;
        public JsonObject ToJson() => new() { ["user_id"] = user_id, ["nick"] = nick, ["sex"] = sex, ["seat"] = seat };
    }
}
