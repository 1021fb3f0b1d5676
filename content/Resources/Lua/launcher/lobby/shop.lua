-- The full-screen shop, opened over the home with the home pushed on the back stack: a pager of items, swiped
-- or turned with the arrows, each with a buy button that answers with a toast.
local Sound = require("launcher.sound")
local Toast = require("launcher.toast")
local View = require("launcher.lobby.view")
local UI = CS.Zenlo.Engine.UI

local Shop = View:subclass("Shop")
Shop.prefabPath = "Lobby/Prefabs/Shop"

function Shop:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.pager = self:Find("Items", typeof(CS.Zenlo.PageView))
    self.page = self:Find("Page", typeof(UI.Text))
    self.pager.OnPageChanged = function(index) self:ShowPage(index) end
end

function Shop:ShowPage(index)
    self.page.text = string.format("%d / %d", index + 1, math.max(self.pager.pageCount, 1))
    print("lobby: shop page " .. (index + 1))
end

function Shop:OnOpened()
    self.pager:Recalculate()
    self.pager:pageTo(0)
    self:ShowPage(0)
    print("lobby: shop opened")
end

function Shop:Turn(step)
    local count = self.pager.pageCount
    if count == 0 then return end
    local index = math.max(0, math.min(count - 1, self.pager.currentPageIndex + step))
    self.pager:pageTo(index)
end

function Shop:OnButtonClick(button)
    Sound.Click()
    local name = button.name
    if name == "Back" then
        self.root:CloseAndBackAsync(Shop)
    elseif name == "Prev" then
        self:Turn(-1)
    elseif name == "Next" then
        self:Turn(1)
    elseif name:sub(1, 3) == "Buy" then
        local item = button.transform.parent:Find("Name"):GetComponent(typeof(UI.Text)).text
        Toast.Show("Not enough stars for " .. item)
    end
end

function Shop:OnClosed()
    print("lobby: shop closed")
end

return Shop
