---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Canvas : Engine.UIComponent
---@field camera Engine.Camera?
---@field drawCallCount integer # read-only
---@field eventCamera Engine.Camera? # read-only
---@field isRootCanvas boolean # read-only
---@field mode Engine.CanvasMode
---@field overrideSorting boolean
---@field planeDistance number
---@field rootCanvas Engine.Canvas # read-only
---@field scaleFactor number # read-only
---@field sortingLayer string
---@field sortingOrder integer
---@field PixelAdjustPoint fun(self: Engine.Canvas, point: Engine.Vector2, element: Engine.Transform): Engine.Vector2
---@field UpdateAll fun()
Engine.Canvas = {}
