-- The avatar viewer: the demo boy and girl side by side playing their idle, drawn by a camera of the view's own
-- above the UI. "Dance" cycles the dance motions, "Top" swaps both avatars' tops for another part, the slider
-- opens the mouth (a face blend shape).
local View = require("launcher.lobby.view")
local E = CS.Zenlo.Engine
local QV = CS.QVFramework

local Avatars = View:subclass("Avatars")
Avatars.prefabPath = "Lobby/Prefabs/AvatarViewer"

local AVATAR_LAYER = 9
local TOP_PART = 3        -- parts are numbered by child order: Body, Head, Hair, Top, Bottom, Shoes
local MOUTH_OPEN = 14     -- the first mouth shape of the face
local DANCES = { "dance1", "dance2", "dance3", "idle" }
-- The viewer's stage stands far below the demo stage, out of sight of the scene's other cameras.
local STAGE_Y = -1000

function Avatars:OnCreated()
    self.component:GetComponents(self.transform, true)
end

local function setLayer(transform, layer)
    transform.gameObject.layer = layer
    for i = 0, transform.childCount - 1 do setLayer(transform:GetChild(i), layer) end
end

local function place(pool, name, x)
    -- Borrowed objects wait in the pool's hidden holder: take them out into the scene.
    local go = pool:BorrowObject("Avatars/" .. name)
    go.transform:SetParent(nil, false)
    go.name = name
    go.transform.localPosition = E.Vector3(x, STAGE_Y, 0)
    go.transform.localEulerAngles = E.Vector3(0, 180, 0)
    setLayer(go.transform, AVATAR_LAYER)
    local combine = go:GetComponent(typeof(QV.AavtarCombine))
    local head = go.transform:Find("Head").gameObject:GetComponent(typeof(E.SkinnedMeshRenderer))
    return { go = go, name = name, avatar = combine.avatar, animator = go:GetComponent(typeof(E.Animator)), head = head }
end

function Avatars:OnOpened()
    local cam = E.GameObject("Avatar Camera")
    local camera = cam:AddComponent(typeof(E.Camera))
    camera.depth = 4
    camera.clearFlags = E.CameraClearFlags.Depth
    camera.cullingMask = 1 << AVATAR_LAYER
    camera.fieldOfView = 40
    cam.transform.localPosition = E.Vector3(0, STAGE_Y + 0.95, -4.6)
    local sun = E.GameObject("Avatar Light")
    local light = sun:AddComponent(typeof(E.Light))
    light.intensity = 0.8
    sun.transform.localEulerAngles = E.Vector3(40, 30, 0)
    self.scene = { cam, sun }
    self.pool = self.pool or CS.Zenlo.GameObjectPool("Avatars")
    self.avatars = { place(self.pool, "Boy", -0.45), place(self.pool, "Girl", 0.45) }
    self.dance = 0
    self.swapped = false
    print("lobby: avatars opened")
end

-- Swaps the top of one avatar: the other top is a part made against its own bones, rebound to the skeleton.
local function swapTop(pool, a, swapped)
    if a.original == nil then a.original = a.avatar:GetPart(TOP_PART) end
    if a.other == nil then
        local copy = pool:BorrowObject("Avatars/" .. a.name .. "TopB")
        local top = copy.transform:Find("Top").gameObject
        top.transform:SetParent(a.go.transform, false)
        E.EngineObject.Destroy(copy)
        setLayer(top.transform, AVATAR_LAYER)
        a.otherObject = top
        a.originalObject = a.go.transform:Find("Top").gameObject
        a.other = QV.SkinnedMeshRendererPart_Int32(1, top)
    end
    a.originalObject:SetActive(not swapped)
    a.otherObject:SetActive(swapped)
    a.avatar:AddPart(TOP_PART, swapped and a.other or a.original)
    a.avatar:ApplyChange()
end

function Avatars:OnButtonClick(button)
    local name = button.name
    if name == "Back" then
        self.root:CloseAndBackAsync(Avatars)
    elseif name == "Dance" then
        self.dance = self.dance % #DANCES + 1
        for _, a in ipairs(self.avatars) do a.animator:SetTrigger(DANCES[self.dance]) end
        print("lobby: avatars " .. DANCES[self.dance])
    elseif name == "Top" then
        self.swapped = not self.swapped
        for _, a in ipairs(self.avatars) do swapTop(self.pool, a, self.swapped) end
        print("lobby: avatars top " .. (self.swapped and "B" or "A"))
    end
end

function Avatars:OnValueChanged(component, value)
    print("lobby: avatars mouth " .. string.format("%.2f", value))
    for _, a in ipairs(self.avatars) do a.head:SetBlendShapeWeight(MOUTH_OPEN, value * 100) end
end

function Avatars:OnClosed()
    for _, a in ipairs(self.avatars or {}) do E.EngineObject.Destroy(a.go) end
    for _, o in ipairs(self.scene or {}) do E.EngineObject.Destroy(o) end
    self.avatars, self.scene = nil, nil
    print("lobby: avatars closed")
end

return Avatars
