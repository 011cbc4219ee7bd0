---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}
Core.UI = Core.UI or {}

--- The component at the root of a window. The widgets below it report their events here.
---@class Core.UI.UIWindowBase : Engine.Component
---@field Visible boolean # The object's own active flag. Every assignment runs the show or hide work, changed or not.
---@field enableUpdate boolean # Whether a derived window should do its per-frame work.
---@field id integer # A number for the scripts and the authors to know the window by.
---@field Dispose fun(self: Core.UI.UIWindowBase)
---@field Init fun(self: Core.UI.UIWindowBase)
---@field OnLinkEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo)
---@field OnUIEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any) # Receives an event from the widget on go.
---@field PlayTouchEffect fun(self: Core.UI.UIWindowBase, touchpos: Engine.Vector2, touchType: integer)
---@field UnInit fun(self: Core.UI.UIWindowBase)
Core.UI.UIWindowBase = {}
