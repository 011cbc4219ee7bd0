---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Fades, disables or lets the pointer through its object and all that is under it.
---@class Engine.CanvasGroup : Engine.Component
---@field alpha number # How opaque all under it is drawn, from 0 (unseen) to 1, times the groups above; kept within that, and 1 unless set.
---@field blocksRaycasts boolean # When off, the pointer passes through the graphics of the group; on unless set.
---@field ignoreParentGroups boolean # Takes no alpha, use or pointer setting from the groups above; off unless set.
---@field interactable boolean # Whether the controls under it can be used, with the groups above; on unless set.
---@field IsRaycastLocationValid fun(self: Engine.CanvasGroup, screenPoint: Engine.Vector2, camera: Engine.Camera?): boolean # Whether this group lets its graphics be hit: CanvasGroup.blocksRaycasts of this group alone, whatever the point and the camera, nil included.
---@field IsRaycastLocationValidEx fun(self: Engine.CanvasGroup, xScreen: number, yScreen: number, eventCamera: Engine.Camera?): boolean # Whether the pointer may hit the group's graphics: CanvasGroup.blocksRaycasts of this group alone, wherever the point and whatever the camera, nil included.
Engine.CanvasGroup = {}
