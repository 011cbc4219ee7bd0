---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A scroll view that tells scripts of its drags, and can bring an item to the middle of its viewport.
---@class UIScrollRect : Engine.ScrollView
---@field onBeginDragEvent (fun(posX: number, posY: number))? # Called when a drag of the content begins, with the pointer's screen position in pixels from the bottom left; nil unless set.
---@field onDragEvent (fun(posX: number, posY: number))? # Called at every step of a drag of the content, with the pointer's screen position in pixels from the bottom left; nil unless set.
---@field onEndDragEvent (fun(posX: number, posY: number))? # Called when a drag of the content ends, with the pointer's screen position in pixels from the bottom left; nil unless set.
---@field CenterOnItem fun(self: UIScrollRect, target: Engine.RectTransform) # Glides in 0.2 s of scaled time, eased OutQuad, within the content's ends, towards the place where the target's middle meets the viewport's; nothing without a content, and without a viewport the view's own rectangle serves. On an axis where the content is no larger than the viewport it does not move. A running glide is not stopped: the newer one wins as it is the later to write.
---@field OnBeginDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # A drag begins: from now on the content follows this pointer, so a second finger takes over from the first, and onBeginDragEvent is called with its screen position. The content takes no pointer while the view lacks a content (without a viewport the view's own rectangle serves as one); onBeginDragEvent is called either way. Called from a script, any pointer begins a drag from where it is; a nil pointer is an error.
---@field OnDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # Moves the content by the pointer's movement, and then calls onDragEvent with the pointer's screen position in pixels from the bottom left. The content moves only for the pointer that began the drag (see OnBeginDrag) and only while the view has a content; onDragEvent is called either way.
---@field OnEndDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent) # Ends the drag of the pointer that began it, letting the content glide on or spring back, and calls onEndDragEvent with the pointer's screen position; another pointer ends nothing, but onEndDragEvent is called.
UIScrollRect = {}
