---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The mouse or a finger. Positions are screen pixels from the bottom left. Handlers are given the pointer's own event, which the engine writes over in each frame, so a handler copies what it keeps.
---@class Engine.PointerEvent
---@field clickCount integer # (read-only) Counts the presses that followed each other within 0.3 seconds and 10 pixels: 1 for a single press, 2 for a double click; 0 in a new event.
---@field delta Engine.Vector2 # How far it moved in this frame, in screen pixels, (0, 0) at a press and in a new event; setting it changes only what this event reports.
---@field isDragging boolean # (read-only) Whether the press has become a drag, having moved 10 pixels or more; false again once it is released, and in a new event.
---@field pointerId integer # (read-only) The finger's id, or -1 for the mouse and in a new event.
---@field position Engine.Vector2 # Where the pointer is now, in screen pixels from the bottom left; (0, 0) in a new event. A value set on the pointer's own event holds until the pointer is next read, in the next frame, whose delta counts from it.
---@field pressCamera Engine.Camera? # (read-only) The camera that drew what was pressed, for conversions of the positions into its space; nil on an overlay canvas and in a new event.
---@field pressPosition Engine.Vector2 # Where the pointer went down, in screen pixels from the bottom left; (0, 0) in a new event. A value set on the pointer's own event moves the place from which its drag and its next double click are measured.
---@field New fun(): Engine.PointerEvent # A new Engine.PointerEvent of its own, with nothing set yet.
Engine.PointerEvent = {}
