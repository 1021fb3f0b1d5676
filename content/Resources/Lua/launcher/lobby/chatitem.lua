-- One line of the lobby chat: a scroll-list item whose behaviour lives here. The list binds it to a message by
-- index; the selected line is tinted.
local UI = CS.Zenlo.Engine.UI
local Color = CS.Zenlo.Engine.Color

local ChatItem = class("ChatItem")

function ChatItem:OnInit()
    local item = self.component
    self.label = item.transform:Find("Label"):GetComponent(typeof(UI.Text))
    self.background = item:GetComponent(typeof(UI.Image))
end

function ChatItem:OnData()
    self.label.text = tostring(self.component.Data)
end

function ChatItem:OnSelectChange(selected)
    self.background.color = selected and Color(0.15, 0.75, 0.7, 0.35) or Color(0, 0, 0, 0)
end

return ChatItem
