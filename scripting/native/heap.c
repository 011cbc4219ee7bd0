// The allocator of every Lua machine: it keeps Lua's heap under a ceiling. Over it, Lua's own allocations fail and
// the script sees "not enough memory". An allocation made while the host is in control may pass the ceiling, since
// an error raised there, under a managed frame, would end the process; what the host pushes is bounded by itself.
//
// A heap belongs to one machine, which runs on one thread; the host writes `lenient` on that thread only.
#include <stdio.h>
#include <stdlib.h>

typedef struct lua_State lua_State;

typedef struct {
    size_t used;
    size_t ceiling;
    int lenient;
} stellvane_heap;

void *stellvane_heap_alloc(void *data, void *block, size_t old_size, size_t new_size)
{
    stellvane_heap *heap = data;
    if (new_size == 0) {
        free(block);
        heap->used -= old_size;
        return NULL;
    }
    if (new_size > old_size && !heap->lenient &&
        (heap->used > heap->ceiling || new_size - old_size > heap->ceiling - heap->used))
        return NULL;
    void *moved = realloc(block, new_size);
    if (moved == NULL)
        return NULL;
    heap->used += new_size - old_size;
    return moved;
}

// Reached only through a mistake of the host's own; Lua ends the process after it.
int stellvane_panic(lua_State *state)
{
    (void)state;
    fputs("PANIC: an unprotected error in a call to Lua\n", stderr);
    fflush(stderr);
    return 0;
}
