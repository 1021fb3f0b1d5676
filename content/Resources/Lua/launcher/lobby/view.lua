-- Base of the lobby's views: every lifecycle function a view class must have, doing nothing.
-- A view subclasses it, names itself (the view's identifier) and gives its template's path.
local Sound = require("launcher.sound")
local View = class("View")

function View:OnCreated() end
function View:OnAppear() end
function View:OnOpened() end
function View:OnFocusChanged(focus) end
function View:OnClosed() end
function View:OnDisappear() end
function View:OnDestroyed() end
function View:OnBackButtonPressed() end
function View:OnLocalized() end

-- The first component of a type on a child of the view's object (by its path below the view).
function View:Find(path, componentType)
    local child = self.transform:Find(path)
    return child and child.gameObject:GetComponent(componentType) or nil
end

-- The button handler of a dialog whose only button is "Close": a click sounds, and Close closes the dialog.
function View:CloseOnClose(button)
    Sound.Click()
    if button.name == "Close" then self.root:CloseAsync(self.class) end
end

return View
