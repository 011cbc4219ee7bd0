---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Fades, disables or lets the pointer through its object and all that is under it.
---@class Engine.CanvasGroup : Engine.Component
---@field alpha number
---@field blocksRaycasts boolean # When off, the pointer passes through the graphics of the group.
---@field ignoreParentGroups boolean
---@field interactable boolean
---@field IsRaycastLocationValid fun(self: Engine.CanvasGroup, screenPoint: Engine.Vector2, camera: Engine.Camera?): boolean # Whether this group lets its graphics be hit there; a group is the same all over.
---@field IsRaycastLocationValidEx fun(self: Engine.CanvasGroup, xScreen: number, yScreen: number, eventCamera: Engine.Camera?): boolean
Engine.CanvasGroup = {}
