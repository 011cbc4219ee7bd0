---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A scroll view that tells scripts of its drags, and can bring an item to the middle of its viewport.
---@class UIScrollRect : Engine.ScrollView
---@field onBeginDragEvent (fun(posX: number, posY: number))? # Called when a drag of the content begins, with the pointer's screen position in pixels.
---@field onDragEvent (fun(posX: number, posY: number))? # Called at every step of a drag of the content, with the pointer's screen position in pixels.
---@field onEndDragEvent (fun(posX: number, posY: number))? # Called when a drag of the content ends, with the pointer's screen position in pixels.
---@field CenterOnItem fun(self: UIScrollRect, target: Engine.RectTransform) # Glides, within the content's ends, towards the place where the target's middle meets the viewport's. A running glide is not stopped: the newer one wins as it is the later to write.
---@field OnBeginDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # A second finger takes over from the first.
---@field OnDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # Moves the content by the pointer's movement, and then calls onDragEvent with the pointer's screen position in pixels from the bottom left. The content moves only for the pointer that began the drag (see OnBeginDrag) and only while the view has a content and a viewport; onDragEvent is called either way.
---@field OnEndDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # Ends the drag, letting the content glide on or spring back, and calls onEndDragEvent.
UIScrollRect = {}
