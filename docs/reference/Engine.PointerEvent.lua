---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The mouse or a finger. Positions are screen pixels from the bottom left.
---@class Engine.PointerEvent
---@field clickCount integer # (read-only) Counts the presses that followed each other quickly in one place: 2 is a double click.
---@field delta Engine.Vector2 # How far it moved in this frame.
---@field isDragging boolean # (read-only) Whether the press has become a drag, having moved 10 pixels or more.
---@field pointerId integer # (read-only) The finger's id, or -1 for the mouse.
---@field position Engine.Vector2 # Where the pointer is now, in screen pixels from the bottom left.
---@field pressCamera Engine.Camera? # (read-only) For conversions of the positions into the pressed object's space; nil on an overlay.
---@field pressPosition Engine.Vector2 # Where the pointer went down, in screen pixels from the bottom left.
---@field New fun(): Engine.PointerEvent # A new Engine.PointerEvent of its own, with nothing set yet.
Engine.PointerEvent = {}
