---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.PointerEvent
---@field clickCount integer # read-only
---@field delta Engine.Vector2
---@field isDragging boolean # read-only
---@field pointerId integer # read-only
---@field position Engine.Vector2
---@field pressCamera Engine.Camera? # read-only
---@field pressPosition Engine.Vector2
---@field New fun(): Engine.PointerEvent
Engine.PointerEvent = {}
