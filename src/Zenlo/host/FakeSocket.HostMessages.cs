namespace Zenlo;

public sealed partial class FakeSocket
{
    /// <summary>Sends the host's game initialisation to the scripts.</summary>
    public void InitGame()
    {
        _updateGameInfo = false;
        var init = new FakeMessageModel.InitGameJson { unity_object_name = gameName };
        init.data.room.room_id = Number("roomId", roomId);
        init.data.game_status = Status(0);
        init.data.current_user.user_id = Number("userId", userId);
        init.data.start_point_y = 120;
        init.data.is_debug = true;
        Deliver(init);
    }

    /// <summary>Sends a game state update with <paramref name="status"/> as the room status (only once a text sink is set).</summary>
    public void UpdateGame(int status)
    {
        if (m_onMessage is null) return;
        var update = new FakeMessageModel.UpdateGameJson { unity_object_name = "Ludo" };
        update.data.game_status = Status(status);
        Deliver(update);
    }

    /// <summary>Sends the seats: 8 voice seats and the game seats (2, or one per user from 3 users on).</summary>
    public void SetSeat()
    {
        string[] users = userList ?? [];
        var seats = new FakeMessageModel.GameSeatData { unity_object_name = gameName };
        for (int i = 0; i < 8; i++)
        {
            seats.data.seatItemsDataVoice.Add(new FakeMessageModel.SeatItemsDataVoice
            {
                seat_id = i < voiceSeatIdList.Count ? voiceSeatIdList[i] : 0,
                user_info = i < users.Length ? UserInfo(i) : null,
            });
        }
        int gameSeats = users.Length < 3 ? 2 : users.Length;
        for (int i = 0; i < gameSeats; i++)
        {
            var seat = new FakeMessageModel.SeatItemsDataGame();
            if (i < users.Length)
            {
                seat.seat_id = i < gameSeatIdList.Length ? gameSeatIdList[i] : 0;
                seat.status = 1;
                seat.is_host = isAdmin && users[i].Trim() == userId;
                seat.user_info = UserInfo(i);
            }
            seats.data.seatItemsDataGame.Add(seat);
        }
        Deliver(seats);
    }

    private FakeMessageModel.UserInfoData UserInfo(int index) => new()
    {
        nick = "nick" + index,
        uid = UserNumber(index),
        roles = new List<int> { 0, 0 },
    };

    private FakeMessageModel.GameStatusData Status(int roomStatus) => new()
    {
        room_status = roomStatus,
        game_type = Number("gameType", gameType),
        game_name = gameName,
        config_type_data = gameConfStr,
    };

    private void Deliver(FakeMessageModel.IRecord record) => DeliverText(JSON.Stringify(record.ToJson()));
}
