-- The stage show: loads the stage scene beside whatever is open and plays the demo show on it, the same stage
-- commands the host sends (the lines of Stage/StageShow.jsonl, each at its time after the start). The lobby opens
-- it with require("launcher.stageshow").Open(); Scripts/StageShow.lua runs it on its own.
local E = CS.Zenlo.Engine
local Scheduler = CS.Zenlo.Scheduler
local SceneHelper = CS.Zenlo.SceneHelper
local json = require("rapidjson")

local M = {}

M.scenePath = "Stage/Scenes/StageShow"
M.sceneName = "StageShow"
M.scriptPath = "Stage/StageShow"

local tasks = {}

-- The show's lines as { time, target, method, arg }, in file order; lines that are not such objects are skipped.
function M.ReadScript(path)
    local asset = E.Resources.Load(path or M.scriptPath, typeof(E.TextAsset))
    if not asset then error("stage show: the script '" .. tostring(path or M.scriptPath) .. "' is missing") end
    local lines = {}
    for text in asset.text:gmatch("[^\r\n]+") do
        local ok, line = pcall(json.decode, text)
        if ok and type(line) == "table" and type(line.time) == "number" and type(line.target) == "string"
            and type(line.method) == "string" and type(line.arg) == "string" then
            lines[#lines + 1] = line
        else
            print("stage show: skipped a line that is not a host action")
        end
    end
    return lines
end

-- Plays the lines, each at its time (unscaled seconds) after now.
function M.Play(lines)
    M.Stop()
    for _, line in ipairs(lines) do
        tasks[#tasks + 1] = Scheduler.Timeout(function()
            E.GameObject.SendMessageTo(line.target, line.method, line.arg)
        end, line.time, true)
    end
    print(string.format("stage show: playing %d commands", #lines))
end

-- Cancels the commands not yet sent.
function M.Stop()
    for _, id in ipairs(tasks) do Scheduler.Remove(id) end
    tasks = {}
end

-- Loads the stage scene additively and starts the show; onStarted, when given, runs when it has begun. Opened
-- again while it runs, the show starts over on a fresh stage.
function M.Open(onStarted)
    if SceneHelper.IsSceneLoaded(M.sceneName) then M.Close() end
    SceneHelper.LoadSceneAsync(M.scenePath, true, function()
        print("stage show: scene loaded")
        M.Play(M.ReadScript())
        if onStarted then onStarted() end
    end)
end

-- One line on the stage's tables: lift state and task per position (numbers of DownAndUpState and GridHasTask),
-- the avatars standing and the animation state per position, e.g.
--   stage state: lifts=2,2,2,2,2,2 tasks=0,0,0,0,0,0 avatars=6 animation=1,1,1,1,1,1
function M.Describe()
    local root = E.GameObject.Find("StageController")
    if not root then return "stage state: no stage" end
    local ok, text = pcall(function()
        local loader = root:GetComponent(typeof(CS.Zenlo.PrefabsLoader))
        if not loader:IsInitedStage() then return "stage state: not initialised" end
        local control = CS.Zenlo.AnimationControl.Instance
        local lifts, tasks, states, avatars = {}, {}, {}, 0
        local lift, task, avatar = loader.usingStandingPositionState, loader.usingStandingPositionDownAndUpTask, loader.usingPlayerPrefabs
        for i = 1, 6 do
            lifts[i] = tostring(lift[i])
            tasks[i] = tostring(task[i])
            if avatar[i] then avatars = avatars + 1 end
            states[i] = control and tostring(control.animatorStates[i]) or "?"
        end
        return string.format("stage state: lifts=%s tasks=%s avatars=%d animation=%s",
            table.concat(lifts, ","), table.concat(tasks, ","), avatars, table.concat(states, ","))
    end)
    return ok and text or ("stage state: unreadable (" .. tostring(text) .. ")")
end

-- Stops the show and unloads its scene.
function M.Close()
    M.Stop()
    if SceneHelper.IsSceneLoaded(M.sceneName) then SceneHelper.UnloadScene(M.sceneName) end
end

return M
