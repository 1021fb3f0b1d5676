---@meta
-- Globals the runtime defines beside CS (kept by hand; the CS tree is generated into zenlo.lua).

--- The System.Type of an exported type, for the members that ask for a type.
---@param t table an exported type such as CS.Zenlo.Engine.TextAsset
---@return userdata
function typeof(t) end

--- The class library: class('Name') makes a class, class('Name', Base) a subclass; calling a class makes an instance.
---@param name string
---@param super? table
---@return table
function class(name, super) end

---@type integer
__CORE_VERSION = 6

---@type boolean
__ANDROID = true

---@type string
__UNITY_VERSION = ""

--- A table that survives reloads.
---@type table
__zenlo_reload_global = {}
