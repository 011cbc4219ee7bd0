---@meta
-- Generated from the bindings. Do not edit.

--- A window whose behaviour is a Lua table. Every event it hands on closes a gate for a moment, and clicks, presses and link clicks that meet the closed gate are dropped.
---@class LuaWindowBase : Core.UI.UIWindowBase
---@field luaSrcPath string?
---@field prefabPath string?
---@field sortingLayer integer
---@field Dispose fun(self: LuaWindowBase)
---@field Init fun(self: LuaWindowBase)
---@field OnLinkEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo)
---@field OnLuaAwake fun(self: LuaWindowBase, table: table?) # A second table becomes the functions' self, but the functions stay those of the first.
---@field OnUIEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any) # Receives an event from the widget on go.
LuaWindowBase = {}
