---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}
Core.UI = Core.UI or {}

---@class Core.UI.UIWindowBase : Engine.Component
---@field Visible boolean
---@field enableUpdate boolean
---@field id integer
---@field Dispose fun(self: Core.UI.UIWindowBase)
---@field Init fun(self: Core.UI.UIWindowBase)
---@field OnLinkEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo)
---@field OnUIEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any)
---@field PlayTouchEffect fun(self: Core.UI.UIWindowBase, touchpos: Engine.Vector2, touchType: integer)
---@field UnInit fun(self: Core.UI.UIWindowBase)
Core.UI.UIWindowBase = {}
