---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

UIScrollRect = UIScrollRect or {}

--- Gets the pointer's screen position in pixels from the bottom left.
---@class UIScrollRect.ScrollDragEvent
---@field New fun(callback: fun(posX: number, posY: number)): fun(posX: number, posY: number) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Gets the pointer's screen position in pixels from the bottom left. nil, or anything but a function, is an error.
UIScrollRect.ScrollDragEvent = {}
